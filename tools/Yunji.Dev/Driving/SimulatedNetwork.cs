namespace Yunji.Dev;

/// <summary>Stands between one player and the real network, to watch requests and to spoil them. It lasts through restarts.</summary>
public sealed class SimulatedNetwork(World world) : IHttp, ISockets, IObjectStore
{
    const string Refused = "Connection refused";

    readonly List<(string UrlPart, HttpReply Reply)> answers = [];
    readonly List<(string UrlPart, TimeSpan By)> delays = [];
    readonly List<(DateTimeOffset Due, Action Deliver)> late = [];
    readonly HashSet<WatchedSocket> sockets = [];
    Platform real = null!;
    CountedErrands errands = null!;

    /// <summary>What the device says when it is asked whether there is any network.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>While set, every request, upload and new socket fails in transport.</summary>
    public bool ServerDown { get; set; }

    /// <summary>Every request so far, oldest first.</summary>
    public List<HttpCall> Calls { get; } = [];

    /// <summary>Every reply of the real network so far, oldest first.</summary>
    public List<(string Url, string Body)> Replies { get; } = [];

    /// <summary>Every upload so far, oldest first.</summary>
    public List<(string Name, string Content)> Uploads { get; } = [];

    /// <summary>Answers the requests whose address holds a text, in the server's place.</summary>
    public void Answer(string urlPart, int status, string body) =>
        answers.Add((urlPart, new(status, body, status < 400 ? "" : $"HTTP {status}")));

    /// <summary>Fails the requests whose address holds a text, in transport.</summary>
    public void Refuse(string urlPart) => answers.Add((urlPart, HttpReply.TransportError(Refused)));

    /// <summary>Holds back the replies to the requests whose address holds a text. The server still gets the requests at once.</summary>
    public void Delay(string urlPart, double seconds) => delays.Add((urlPart, TimeSpan.FromSeconds(seconds)));

    /// <summary>Sends a frame down the open sockets, in the server's place.</summary>
    public void Push(string frame) => sockets.ToList().ForEach(socket => errands.Post(() => socket.Receive(frame)));

    /// <summary>Breaks the open sockets, as a lost connection does.</summary>
    public void DropSockets() => sockets.ToList().ForEach(socket => socket.Drop());

    /// <summary>Ends all spoiling. Replies that are already late stay so.</summary>
    public void Mend()
    {
        (Reachable, ServerDown) = (true, false);
        answers.Clear();
        delays.Clear();
    }

    internal Platform StandBefore(Platform platform, CountedErrands itsErrands)
    {
        (real, errands) = (platform, itsErrands);
        return platform with { Http = this, Sockets = this, ObjectStore = this };
    }

    internal void StepAside()
    {
        late.Clear();
        sockets.Clear();
    }

    internal void ReleaseLateReplies()
    {
        foreach (var reply in late.Where(reply => reply.Due <= world.Clock.GetUtcNow()).ToList())
        {
            late.Remove(reply);
            errands.Post(reply.Deliver);
        }
    }

    void IHttp.Send(HttpCall call, Action<HttpReply> done)
    {
        Calls.Add(call);
        var delay = delays.FindLast(rule => call.Url.Contains(rule.UrlPart)).By;
        var due = world.Clock.GetUtcNow() + delay;
        var arrive = delay > TimeSpan.Zero ? reply => late.Add((due, () => done(reply))) : done;
        var answer = ServerDown ? HttpReply.TransportError(Refused) : answers.FindLast(rule => call.Url.Contains(rule.UrlPart)).Reply;
        if (answer is null) real.Http.Send(call, (reply => Replies.Add((call.Url, reply.Body))) + arrive);
        else errands.Post(() => arrive(answer));
    }

    ISocket ISockets.Connect(string url, SocketHandlers handlers) => new WatchedSocket(this, url, handlers);

    IObjectClient IObjectStore.Connect(string endPoint, string accessKeyId, string accessKeySecret, string securityToken, bool honoursIfMatch) =>
        new WatchedClient(this, real.ObjectStore.Connect(endPoint, accessKeyId, accessKeySecret, securityToken, honoursIfMatch));

    /// <summary>The server passes a chat message on to everyone who is connected, the sender too.</summary>
    void ExpectBroadcast()
    {
        foreach (var network in world.Players.Select(player => player.Network).Where(network => network.sockets.Count > 0))
            network.errands.PushesDue++;
    }

    sealed class WatchedSocket : ISocket
    {
        readonly SimulatedNetwork network;
        readonly Action<string> onError;
        readonly ISocket socket;

        public WatchedSocket(SimulatedNetwork network, string url, SocketHandlers handlers)
        {
            (this.network, onError, Receive) = (network, handlers.OnError, handlers.OnMessage);
            Action opened = () => network.sockets.Add(this);
            Action<string> ended = _ => network.sockets.Remove(this);
            var watched = new SocketHandlers(opened + handlers.OnOpen, handlers.OnMessage, ended + handlers.OnClose, ended + onError);
            socket = network.real.Sockets.Connect(url, watched);
            if (network.ServerDown) Drop();
        }

        public Action<string> Receive { get; }

        public void Send(byte[] message)
        {
            socket.Send(message);
            if (network.sockets.Contains(this)) network.ExpectBroadcast();
        }

        public void Close()
        {
            network.sockets.Remove(this);
            socket.Close();
        }

        public void Drop()
        {
            Close();
            network.errands.Post(() => onError(Refused));
        }
    }

    sealed class WatchedClient(SimulatedNetwork network, IObjectClient client) : IObjectClient
    {
        public void Put(string bucket, string name, string content, Action<PutResult> done, string? over)
        {
            network.Uploads.Add((name, content));
            if (network.ServerDown) network.errands.Post(() => done(new(null, Refused)));
            else client.Put(bucket, name, content, done, over);
        }

        public string Link(string bucket, string name, TimeSpan validFor) => client.Link(bucket, name, validFor);
    }
}
