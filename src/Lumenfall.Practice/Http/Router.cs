/*
 * Keeps a table of routes by method and path. Handle looks up the route, resolves the bearer token
 * to an account, runs the handler and wraps its result, so handlers return plain data or throw. A
 * Refusal becomes a coded error, and any other exception is reported to OnFault and answered as a
 * fault.
 */
using System.Net;
using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>Finds a request's handler, checks its token, and turns whatever the handler does into a reply.</summary>
internal sealed class Router(PracticeServer server)
{
    private const string BearerPrefix = "bearer ";

    private readonly Dictionary<(string Method, string Path), (Access Access, Func<ApiCall, object?> Handler)> routes = [];

    public void Add(string method, string path, Access access, Func<ApiCall, object?> handler) =>
        routes.Add((method, path), (access, handler));

    public void Clear() => routes.Clear();

    public HttpReply Handle(HttpRequest request)
    {
        string path = RequestTarget.PathOf(request.Url);
        // An exact route wins; otherwise the path is cut after its last slash. "/a/b/7" then looks
        // for "/a/b/" and hands the handler the suffix "7".
        int split = routes.ContainsKey((request.Method, path)) ? path.Length : path.LastIndexOf('/') + 1;
        if (!routes.TryGetValue((request.Method, path[..split]), out var route))
            return HttpReply.Failure(HttpStatusCode.NotFound, ErrorCode.SomethingWentWrong, "No such request.");

        try
        {
            // The token is resolved for open routes too, so their handlers can know the caller,
            // but there a missing account is no refusal.
            var account = Bearer(request);
            Refusal.Unless(account != null || route.Access == Access.Anyone, "Log in again.", ErrorCode.Unauthorized);
            return HttpReply.Success(route.Handler(new ApiCall(account, request.Body, Uri.UnescapeDataString(path[split..]))));
        }
        catch (Exception error) when (Refusal.From(error) is { } refusal)
        {
            var status = refusal.Code == ErrorCode.Unauthorized ? HttpStatusCode.Unauthorized : HttpStatusCode.BadRequest;
            return HttpReply.Failure(status, refusal.Code, refusal.Message);
        }
        catch (Exception error)
        {
            server.Options.OnFault(error);
            return HttpReply.Fault();
        }
    }

    private Account? Bearer(HttpRequest request) =>
        request.Headers.TryGetValue("authorization", out string? header)
        && header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase)
            ? server.Accounts.ByToken(header[BearerPrefix.Length..])
            : null;
}
