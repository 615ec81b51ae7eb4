using System.Net;
using Lumenfall.Content;
using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>
/// The content host: the same files in every folder, so that one server does for every product and phase. It shares nothing with the
/// rest of the server, so any thread may call it.
/// </summary>
internal static class ContentFiles
{
    private const string Zip = ".zip";

    public static bool Serves(HttpRequest request) => request.Method == "GET" && Path.GetExtension(FileOf(request)) is Zip or ".json";

    /// <summary>Blocks while a bundle is painted for the first time.</summary>
    public static HttpReply Handle(HttpRequest request, PracticeOptions options)
    {
        string file = FileOf(request);
        try
        {
            if (BundleLibrary.Default.Serve(file) is not { } bytes)
                return HttpReply.Failure(HttpStatusCode.NotFound, ErrorCode.SomethingWentWrong, "No such file.");

            var reply = new HttpReply((int)HttpStatusCode.OK, bytes);
            return Path.GetExtension(file) == Zip ? reply with { ContentType = "application/zip" } : reply;
        }
        catch (Exception error)
        {
            options.OnFault(error);
            return HttpReply.Fault();
        }
    }

    private static string FileOf(HttpRequest request) => RequestTarget.PathOf(request.Url).Split('/')[^1];
}
