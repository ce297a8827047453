/*
 * Hands messages to the runtime that is current on the calling thread, and runs callbacks so that
 * what they throw becomes a logged error.
 */
namespace Tenon.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
        {
            // The callback travels as the subject, so the static lambda captures nothing.
            Guard(callback, static run => run());
        }
    }

    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        // The current runtime is kept per thread, so a message from a thread without one goes to
        // standard error, without its level.
        if (Runtime.CurrentOrNull is { } runtime)
        {
            runtime.Record(level, message);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }
}
