namespace Tenon.Server;

/// <summary>Ends a call with an error for its sender. Whatever the call had written is rolled back.</summary>
internal sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code => code;

    public static Refusal Malformed(string what) => new(ErrorCode.Malformed, $"missing or malformed: {what}");
}
