/*
 * Serves canned HTTP replies over a loopback socket. One background thread accepts callers in
 * turn, reads each request, records it and writes the current response, which the test thread can
 * swap at any moment through Answer, Hang or AnswerScrambled. Until a test sets something else,
 * each caller gets a scrambled success.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Tenon.Server;

namespace Tenon.Tests;

/// <summary>A real HTTP server that gives whatever answer the test has set, and remembers what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = [];
    /// <summary>
    /// Holds the connections open until Dispose, which a hanging reply depends on.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> callers = [];
    /// <summary>
    /// Replaced as a whole array and never changed in place, so the serving thread sees either the
    /// old reply or the new one.
    /// </summary>
    private volatile byte[]? response;

    public ScriptedServer()
    {
        // Port 0 lets the system choose a free port, which is known only after the start.
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        AnswerScrambled("""{"code":0}""");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public List<Request> Requests => [.. requests];

    public void Answer(byte[] body, int status = 200) =>
        response =
            [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"), .. body];

    public void Answer(string body, int status = 200) => Answer(Encoding.UTF8.GetBytes(body), status);

    public void AnswerScrambled(string json) => Answer(Scrambler.Default.Scramble(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// With null nothing is written, and the caller waits on an open connection.
    /// </summary>
    public void Hang() => response = null;

    public void Refuse() => listener.Stop();

    public void Dispose()
    {
        listener.Dispose();
        foreach (TcpClient caller in callers)
        {
            caller.Dispose();
        }
    }

    private static Request? Read(Stream stream)
    {
        // Latin-1 maps each byte to one character, so Content-Length counts characters too and the
        // body turns back into the same bytes.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var headers = head.Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body);
        // Cutting at the last space drops the HTTP version. An empty head means that the caller
        // closed without asking.
        return head.Count == 0 ? null : new Request(head[0][..head[0].LastIndexOf(' ')], headers, Encoding.Latin1.GetBytes(body));
    }

    private void Serve()
    {
        while (true)
        {
            try
            {
                TcpClient caller = listener.AcceptTcpClient();
                callers.Add(caller);
                if (Read(caller.GetStream()) is { } request)
                {
                    // Recorded before the reply goes out, so a test that has its answer also finds
                    // the request.
                    requests.Enqueue(request);
                    caller.GetStream().Write(response);
                }
            }
            catch (IOException)
            {
                // That caller gave up; the next may not.
            }
            catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    /// <param name="Line">The method and the address, such as "GET /con/udd?userid=7".</param>
    public sealed record Request(string Line, Dictionary<string, string> Headers, byte[] Body)
    {
        public string Unscrambled => Encoding.UTF8.GetString(Scrambler.Default.Unscramble(Body));
    }
}
