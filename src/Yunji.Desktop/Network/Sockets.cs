/*
 * Gives the game WebSocket connections whose handlers run on the main loop. Connect returns at
 * once and opens the socket as an errand; Begin then starts a listening task and reports the
 * opening. Whole messages are posted back to Receive, while sends and the closing handshake share
 * one Lane. However a connection ends, it passes through Close, which sets ended, and later events
 * check that flag.
 */
using System.Net.WebSockets;
using System.Text;
using Yunji.Game;

namespace Yunji.Desktop;

public sealed class Sockets(Route route, IErrands errands) : ISockets, IDisposable
{
    const int LongestMessage = 1 << 20;

    readonly HttpMessageInvoker invoker = new(route.NewHandler());
    readonly CancellationTokenSource quitting = new();

    public ISocket Connect(string url, SocketHandlers handlers)
    {
        var connection = new Connection(errands, handlers, quitting.Token);
        errands.Run(() => connection.Open(url, invoker), connection.Begin);
        return connection;
    }

    public void Dispose()
    {
        quitting.Cancel();
        invoker.Dispose();
    }

    sealed class Connection(IErrands errands, SocketHandlers handlers, CancellationToken quitting) : ISocket
    {
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        readonly ClientWebSocket socket = new() { Options = { KeepAliveInterval = Patience, KeepAliveTimeout = Patience } };
        readonly Lane sends = new(errands);
        /// <summary>
        /// Plain fields, because Begin, End and Receive come through errands to the main loop; Send
        /// and Close must be called there too. Once ended is true it stays so.
        /// </summary>
        bool open, ended;

        public void Send(byte[] message)
        {
            // A failed send also breaks the listening, which reports it.
            if (open) sends.Run(() => Attempt(() => socket.SendAsync(message, WebSocketMessageType.Binary, true, quitting)), _ => { });
        }

        public void Close()
        {
            if (ended) return;
            (open, ended) = (false, true);
            // The goodbye queues behind sends already made, and the socket is disposed only
            // afterwards. If it never opened, Attempt swallows the failure and disposal still
            // follows.
            sends.Run(SayGoodbye, _ => socket.Dispose());
        }

        public Task<string?> Open(string url, HttpMessageInvoker invoker) =>
            Attempt(() => socket.ConnectAsync(new Uri(url), invoker, quitting).WaitAsync(Patience));

        public void Begin(string? error)
        {
            if (error is not null) End(handlers.OnError, error);
            // Covers both a failed opening, which End has just closed, and a Close called while
            // the connection was being made.
            if (ended) return;
            open = true;
            _ = Task.Run(ListenToTheEnd);
            handlers.OnOpen();
        }

        void End(Action<string> notice, string reason)
        {
            if (ended) return;
            // Closes before the notice, so a handler that calls Close or Send again does nothing.
            Close();
            notice(reason);
        }

        Task<string?> SayGoodbye() => Attempt(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, quitting));

        async Task ListenToTheEnd()
        {
            var error = await Attempt(Listen);
            // A null error means that the other side sent a close frame. After our own Close, End
            // returns without a notice.
            errands.Post(() => End(error is null ? handlers.OnClose : handlers.OnError, error ?? $"{socket.CloseStatus}"));
        }

        async Task Listen()
        {
            var buffer = new byte[8192];
            using var message = new MemoryStream();
            while (await socket.ReceiveAsync(buffer, quitting) is { MessageType: not WebSocketMessageType.Close } piece)
            {
                message.Write(buffer, 0, piece.Count);
                if (message.Length > LongestMessage) throw new InvalidDataException("The message is too long.");
                if (!piece.EndOfMessage) continue;
                // Decoded only once whole, as a UTF-8 character may be split between two pieces.
                var text = Encoding.UTF8.GetString(message.ToArray());
                message.SetLength(0);
                errands.Post(() => Receive(text));
            }
        }

        void Receive(string text)
        {
            // A message posted before Close may run after it, and is dropped here.
            if (!ended) handlers.OnMessage(text);
        }

        /// <returns>What went wrong, or null.</returns>
        static async Task<string?> Attempt(Func<Task> work)
        {
            try
            {
                await work();
                return null;
            }
            catch (Exception error)
            {
                return error.Message;
            }
        }
    }
}
