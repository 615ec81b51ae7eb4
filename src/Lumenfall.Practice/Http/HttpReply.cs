/*
 * Builds the JSON envelopes that Router answers with: data for a success, an error code and
 * message for a failure, both encoded as UTF-8.
 */
using System.Net;
using System.Text;

namespace Lumenfall.Practice;

/// <summary>The server's answer to a request.</summary>
public sealed record HttpReply(int Status, byte[] Body, string ContentType = "application/json")
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpReply Success(object? data) =>
        Json(HttpStatusCode.OK, new { status = (int)HttpStatusCode.OK, message = "OK", data });

    internal static HttpReply Failure(HttpStatusCode status, ErrorCode code, string message) =>
        Json(status, new { status, code, message });

    /// <summary>
    /// The text is fixed, so the exception's own message reaches OnFault but not the client.
    /// </summary>
    internal static HttpReply Fault() =>
        Failure(HttpStatusCode.InternalServerError, ErrorCode.SomethingWentWrong, "Something went wrong.");

    private static HttpReply Json(HttpStatusCode status, object body) => new((int)status, Encoding.UTF8.GetBytes(ServerJson.Write(body)));
}
