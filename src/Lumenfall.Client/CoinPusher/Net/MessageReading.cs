using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Brindlow;

/// <summary>Reads what the server sent without trusting it, and writes positions as the server reads them.</summary>
public static class MessageReading
{
    public static bool TryRead<T>(this SocketMessage message, [NotNullWhen(true)] out T? value, int index = 0) where T : class
    {
        try
        {
            value = message[index] is { Type: not Newtonsoft.Json.Linq.JTokenType.Null } ? message.Get<T>(index) : null;
        }
        catch (InvalidDataException unreadable)
        {
            Log.Error($"Unreadable \"{message.Name}\": {unreadable.Message}");
            value = null;
        }
        return value != null;
    }

    public static bool TryReadNumber(this SocketMessage message, out double value, int index = 0)
    {
        value = 0;
        try
        {
            if (message[index] is not { Type: Newtonsoft.Json.Linq.JTokenType.Float or Newtonsoft.Json.Linq.JTokenType.Integer })
                return false;
            value = message.Get<double>(index);
            return double.IsFinite(value);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>An object's id and place as one sync entry, "id,x, y, z"; <see cref="SyncEntries"/> writes them the same.</summary>
    public static string ToSyncString(this Vector3 point, int id) => SyncEntries.Text(id, point);
}
