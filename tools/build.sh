# Sourced by the scripts in the repository's root.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build PROJECT_FOLDER [native]: builds it unless nothing has changed since the last time, and names the result in $program.
# "native" compiles it ahead of time: some seconds more to build, a quicker start, and no stutter when code first runs.
build() {
  local name stamp log verb=(build)
  name=$(basename "$1")
  stamp=$root/artifacts/$name.built
  program=$root/artifacts/bin/$name/release/$name.dll
  if [ "${2:-}" = native ]; then
    verb=(publish -p:PublishReadyToRun=true --output "$root/artifacts/native/$name")
    stamp=$root/artifacts/$name.published
    program=$root/artifacts/native/$name/$name.dll
  fi
  # The art packs' folder counts by its files alone: fetching the packs into it touches the folder itself.
  if [ -f "$stamp" ] && [ -f "$program" ] &&
    [ -z "$(find "$root"/{src,tools,content} "$root"/*.props -name node_modules -prune -o ! -path "$root/content" -newer "$stamp" -print -quit)" ]; then
    return
  fi

  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed." >&2; exit 2; }
  command -v npm >/dev/null || { echo "Node.js and npm are needed, to fetch the art packs." >&2; exit 2; }
  echo "Building $name..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! log=$(dotnet "${verb[@]}" "$root/$1" --verbosity quiet -clp:NoSummary 2>&1); then
    rm "$stamp.$$"
    echo "$log" | sed 's/ \[[^ ]*\.csproj\]$//' | sort -u >&2
    exit 1
  fi
  mv "$stamp.$$" "$stamp"
}

# Starts a virtual display, which ends with the script, unless there is a real one.
ensure_display() {
  [ -z "${DISPLAY:-}" ] && command -v Xvfb >/dev/null || return 0
  local number
  number=$(mktemp)
  Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset 3>"$number" >/dev/null 2>&1 &
  display_server=$!
  trap 'kill $display_server 2>/dev/null' EXIT
  while [ ! -s "$number" ] && kill -0 $display_server; do sleep 0.05; done
  DISPLAY=:$(cat "$number")
  export DISPLAY
  rm "$number"
}
