/*
 * Drives HttpWebClient against a listener that replies with handwritten bytes, so that a test sees
 * both the raw request and the WebReply made of the answer. A test starts the send first, then
 * lets Answer accept one connection, read the request and reply, and only then awaits the result;
 * awaiting it earlier would wait for an answer that nobody gives. Where a test calls no Answer,
 * the request stays open until a timeout or a cancellation ends it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;
using Quilvane.Engine.Resources;
using Quilvane.Engine.Scenes;
using Quilvane.Engine.Storage;
using WebRequest = Quilvane.Engine.Platform.Network.WebRequest;

namespace Quilvane.Engine.Tests.Platform.Network;

/// <summary>Against a bare socket on loopback, which shows what is really sent and can answer anything, or nothing.</summary>
public sealed class HttpWebClientTests : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly HttpWebClient client = new();

    public HttpWebClientTests() => server.Start();

    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only once the constructor
    /// has called Start.
    /// </summary>
    private string Url => $"http://{server.LocalEndpoint}/users/1?agent=android";

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task Each_kind_of_request_goes_out_in_its_own_form()
    {
        // The ending is that of the body, as the headers may arrive before it. In UTF-8 the Korean
        // letter is the bytes EA B2 80; the space becomes a plus, and a real plus becomes %2B.
        var (form, _) = await Exchange(WebRequest.PostForm(Url, [("name", "검 a&b"), ("n", "1+1")]), endsWith: "n=1%2B1");
        Assert.StartsWith("POST /users/1?agent=android ", form);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded\r\n", form);
        Assert.EndsWith("\r\n\r\nname=%EA%B2%80+a%26b&n=1%2B1", form);

        // A chunked body ends with a chunk of length zero, which is what Answer waits for here.
        var (json, _) = await Exchange(WebRequest.PutJson(Url, """{"a":"검"}""") with { Chunked = true }, endsWith: "\r\n0\r\n\r\n");
        Assert.StartsWith("PUT ", json);
        Assert.Contains("Content-Type: application/json\r\n", json);
        Assert.Contains("Transfer-Encoding: chunked\r\n", json);
        Assert.Contains("""{"a":"검"}""", json);
    }

    [Theory]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n검", 200, "검", false)]
    [InlineData("HTTP/1.0 404 Not Found\r\n\r\nwho?", 404, "who?", true)]
    [InlineData("HTTP/1.0 200 OK\r\nContent-Length: 99\r\n\r\ncut sho", 0, "", true)]
    [InlineData("not HTTP at all\r\n", 0, "", true)]
    public async Task Whatever_comes_back_is_a_reply(string answer, int status, string text, bool failed)
    {
        // A 404 keeps its text although it counts as failed. An answer that promises 99 bytes and
        // breaks off after 7 gives status 0 and no text, not the part that came.
        var (_, reply) = await Exchange(WebRequest.Get(Url), answer: answer);

        Assert.Equal((status, text, failed), (reply.StatusCode, reply.Text, reply.Failed));
    }

    [Fact]
    public async Task Silence_a_closed_port_and_a_bad_address_are_network_errors()
    {
        // Built before the listener stops, because afterwards LocalEndpoint would no longer give
        // the port that was in use.
        var request = WebRequest.Get(Url);
        // The system completes the connection though nobody accepts it, so the client is left
        // waiting for an answer and its timeout has to end the request.
        var silence = await client.SendAsync(request with { Timeout = TimeSpan.FromMilliseconds(100) }, default);
        Assert.Equal(WebReply.NetworkError("Request timed out"), silence);

        server.Stop();
        foreach (string url in new[] { request.Url, "", "/unix-time", "ftp://127.0.0.1/" })
            Assert.True((await client.SendAsync(WebRequest.Get(url), default)).IsNetworkError);
    }

    [Fact]
    public void Frames_go_on_while_a_request_waits_and_the_end_of_its_scene_cancels_it()
    {
        var services = new ServiceSet()
            .With(new PreferenceStore())
            .With(new ResourceLibrary(AppContext.BaseDirectory))
            .With<IWebClient>(client);
        using var runtime = new Runtime(services, seed: 1);
        var owner = new Owner();
        runtime.Scenes.Register("first", scene => scene.Add(owner));
        runtime.Scenes.Register("second", _ => { });
        runtime.Scenes.Load("first");
        runtime.Step();

        // Nobody answers this request, so leaving the owner's scene is what ends it.
        var call = WebRequest.Get(Url).Send(owner);
        runtime.Step();
        Assert.False(call.IsDone);

        runtime.Scenes.Load("second");
        runtime.Step();
        // The cancellation need not have come through when Step returns, so the test polls for it.
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(20)));
        Assert.Equal("Request cancelled", call.Reply.Error);
    }

    [Fact]
    public async Task A_busy_answer_is_asked_again_as_it_says_and_then_given_up()
    {
        const string busy = "HTTP/1.0 503 Service Unavailable\r\nRetry-After: 0\r\n\r\nbusy";
        var upload = client.SendAsync(WebRequest.PostForm(Url, [("n", "1")]), default);
        // Both busy answers ask for a retry after 0 seconds, so the same upload arrives three
        // times, each time with its whole body.
        foreach (string answer in new[] { busy, busy, "HTTP/1.0 200 OK\r\n\r\nstored" })
            Assert.EndsWith("\r\n\r\nn=1", await Answer("n=1", answer));
        Assert.Equal((200, "stored"), ((await upload).StatusCode, (await upload).Text));

        var stubborn = client.SendAsync(WebRequest.Get(Url), default);
        // The third busy answer is the last one asked for, and it becomes the reply.
        for (int attempt = 0; attempt < 3; attempt++)
            await Answer("\r\n\r\n", busy);
        Assert.Equal((503, true), ((await stubborn).StatusCode, (await stubborn).Failed));

        // Without a Retry-After, or with one of an hour, the first 503 is the reply; a second
        // attempt would find nobody to answer it.
        foreach (string unnamed in new[] { "HTTP/1.0 503 Service Unavailable\r\n\r\n", "HTTP/1.0 503 Service Unavailable\r\nRetry-After: 3600\r\n\r\n" })
        {
            var once = client.SendAsync(WebRequest.Get(Url), default);
            await Answer("\r\n\r\n", unnamed);
            Assert.Equal(503, (await once).StatusCode);
        }
    }

    private async Task<(string Sent, WebReply Reply)> Exchange(
        WebRequest request, string endsWith = "\r\n\r\n", string answer = "HTTP/1.0 200 OK\r\n\r\n")
    {
        var reply = client.SendAsync(request, default);
        return (await Answer(endsWith, answer), await reply);
    }

    /// <summary>Takes the next request that comes, as far as its end, and gives the answer.</summary>
    private async Task<string> Answer(string endsWith, string answer)
    {
        string sent = "";
        // Disposing the socket on return closes the connection, which marks the end of a body sent
        // without a Content-Length.
        using var socket = await server.AcceptSocketAsync();
        var buffer = new byte[4096];
        // Stops at the expected ending, or when the client closes its side and a read gives 0
        // bytes.
        while (!sent.EndsWith(endsWith, StringComparison.Ordinal) && await socket.ReceiveAsync(buffer) is > 0 and var count)
            sent += Encoding.UTF8.GetString(buffer, 0, count);
        await socket.SendAsync(Encoding.UTF8.GetBytes(answer));
        return sent;
    }

    private sealed class Owner : Behaviour;
}
