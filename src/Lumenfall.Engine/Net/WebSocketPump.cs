using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Lumenfall.Engine;

/// <summary>Carries text messages over a real WebSocket, for the client and for the server.</summary>
/// <param name="dispatch">Runs a call to the listener where the listener expects it, keeping the order.</param>
public sealed class WebSocketPump(Action<Action> dispatch) : IWebSocket
{
    private const int ReadSize = 4096;

    /// <summary>A peer that falls this many messages behind is dropped.</summary>
    private const int MaxQueued = 8192;

    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    // Each message waits as its UTF-8 bytes, in a buffer borrowed from the pool until it has gone.
    private readonly Channel<(byte[] Bytes, int Length)> outbox = Channel.CreateBounded<(byte[], int)>(MaxQueued);
    private readonly CancellationTokenSource stop = new();
    private volatile bool closedHere;

    public void Send(string message) => Send(message.AsSpan());

    public void Send(ReadOnlySpan<char> message)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Math.Max(Encoding.UTF8.GetByteCount(message), 1));
        if (outbox.Writer.TryWrite((bytes, Encoding.UTF8.GetBytes(message, bytes))))
            return;
        ArrayPool<byte>.Shared.Return(bytes);
        Drain();
    }

    public void Close()
    {
        closedHere = true;
        Drain();
    }

    /// <summary>Opens the socket and serves it until it closes. Network failures end in the listener, not in the task.</summary>
    public async Task RunAsync(Func<CancellationToken, Task<WebSocket>> open, IWebSocketListener listener, CancellationToken abort)
    {
        using var link = abort.Register(stop.Cancel);
        string reason;
        WebSocket? socket = null;
        var sending = Task.CompletedTask;
        try
        {
            socket = await open(stop.Token).ConfigureAwait(false);
            sending = SendAllAsync(socket);
            reason = await ReceiveAllAsync(socket, listener).ConfigureAwait(false);
        }
        catch (Exception error) when (NetworkErrors.Covers(error))
        {
            reason = error.Message;
        }

        Notify(() => listener.OnClosed(reason));
        Drain();
        await sending.ConfigureAwait(false);
        socket?.Dispose();
    }

    private void Drain()
    {
        if (outbox.Writer.TryComplete())
            stop.CancelAfter(CloseGrace);
    }

    private void Notify(Action call) => dispatch(() =>
    {
        if (!closedHere)
            call();
    });

    private async Task<string> ReceiveAllAsync(WebSocket socket, IWebSocketListener listener)
    {
        var buffer = new ArrayBufferWriter<byte>(ReadSize);
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer.GetMemory(ReadSize), stop.Token).ConfigureAwait(false);
            buffer.Advance(part.Count);
            if (part.MessageType == WebSocketMessageType.Close)
                return "Closed by the other end";
            if (part.MessageType == WebSocketMessageType.Binary)
                return "Binary message";
            if (buffer.WrittenCount > PacketCodec.MaxMessageBytes)
                return "Message too long";
            if (!part.EndOfMessage)
                continue;

            string message = Encoding.UTF8.GetString(buffer.WrittenSpan);
            buffer.ResetWrittenCount();
            Notify(() => listener.OnMessage(message));
        }
    }

    private async Task SendAllAsync(WebSocket socket)
    {
        try
        {
            await foreach (var (bytes, length) in outbox.Reader.ReadAllAsync(stop.Token).ConfigureAwait(false))
            {
                try
                {
                    await socket.SendAsync(bytes.AsMemory(0, length), WebSocketMessageType.Text, true, stop.Token).ConfigureAwait(false);
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(bytes);
                }
            }
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (NetworkErrors.Covers(error))
        {
            // The receiving side reports the loss.
            socket.Abort();
        }
    }
}
