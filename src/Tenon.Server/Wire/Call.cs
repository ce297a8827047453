using Microsoft.AspNetCore.Http;

namespace Tenon.Server;

/// <summary>What a request brings: its query, and its body already unscrambled.</summary>
internal sealed class Call(IQueryCollection query, byte[] body)
{
    public Fields Body => Fields.Parse(body);

    // The framework's own lookup ignores case, but "userid" and "userId" are different keys in this protocol.
    public bool Has(string key) => query.Keys.Contains(key, StringComparer.Ordinal);

    public int Number(string key) => Fields.ParseId(Has(key) ? query[key].ToString() : null, key);
}
