/*
 * Turns the command line into one running GameServer and its outcome into an exit code. Main
 * declares the options and hands their parsed values to RunAsync, which refuses unusable ones
 * before it touches the port or the database. The server then runs until the command's token is
 * cancelled. The exit code is 0 after such a stop and 1 after a refused option or a failed start,
 * whose reason goes to standard error.
 */
using System.CommandLine;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.Data.Sqlite;
using Tenon.Engine;

namespace Tenon.Server;

/// <summary>Runs the server alone, so that several copies of the game can share it.</summary>
internal static class Program
{
    private const int DefaultPort = 8642;

    private static Task<int> Main(string[] args)
    {
        var database = new Option<string>("--database")
        {
            Description = "The database file; it is made if it is missing",
            DefaultValueFactory = _ => GameServer.DatabaseFileName,
        };
        var port = new Option<int>("--port") { Description = "The loopback port", DefaultValueFactory = _ => DefaultPort };
        var shift = new Option<int>("--shift")
        {
            Description = "The scrambler's shift",
            DefaultValueFactory = _ => Scrambler.Default.Shift,
        };
        var modulus = new Option<int>("--modulus")
        {
            Description = "The scrambler's modulus",
            DefaultValueFactory = _ => Scrambler.Default.Modulus,
        };

        var pictures = new Option<string>("--picture-origin")
        {
            Description = "The http or https address under which the players' pictures are kept; by default none is",
            DefaultValueFactory = _ => "",
        };

        var command = new RootCommand("Tenon's server: accounts, cloud saves and rankings.") { database, port, shift, modulus, pictures };
        // The token is the one that System.CommandLine cancels on Ctrl+C. The server's own host
        // ignores signals, so this token is what ends a run.
        command.SetAction((given, stop) => RunAsync(
            given.GetRequiredValue(database),
            given.GetValue(port),
            new Scrambler(given.GetValue(shift), given.GetValue(modulus)),
            given.GetRequiredValue(pictures),
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(string database, int port, Scrambler scrambler, string pictureOrigin, CancellationToken stop)
    {
        // Port 0 passes and lets the system pick a free one, which the printed address then shows.
        // A port out of range would make IPEndPoint throw an exception that no catch below
        // handles.
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            return Fail($"--port must be from {IPEndPoint.MinPort} to {IPEndPoint.MaxPort}.");
        }

        // With the defaults, '~' (126) goes out as (126 + 23) % 128 = 21 and comes back as (21 -
        // 23 + 128) % 128 = 126.
        if (!scrambler.IsLossless)
        {
            return Fail("This --shift and --modulus would corrupt the bodies that they scramble.");
        }

        if (pictureOrigin != "" && !WebAddress.IsWeb(pictureOrigin))
        {
            return Fail("--picture-origin must be an address that starts with http or https.");
        }

        try
        {
            using var server = new GameServer(database, scrambler, port, Console.Error.WriteLine, pictureOrigin: pictureOrigin);
            // The constructor has taken the port by now, but the database is opened in the
            // background, and its failure surfaces only through this await.
            await server.Started;
            Console.WriteLine($"Listening on {server.Url}");
            // The delay ends only by cancellation, which is suppressed here so that a requested
            // stop returns 0 instead of throwing. Leaving the block then disposes the server.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (SocketException error)
        {
            return Fail($"Can't listen on port {port}: {error.Message}");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return Fail($"Can't open the database {database}: {error.Message}");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
