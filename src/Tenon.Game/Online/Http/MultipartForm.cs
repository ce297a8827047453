/*
 * Packs named sections into one multipart/form-data body held in memory, and returns it with the
 * content type whose boundary the receiver needs to split it again.
 */
using System.IO;
using System.Net.Http;
using System.Net.Http.Headers;

namespace Tenon.Game;

internal static class MultipartForm
{
    /// <summary>The body of a multipart POST, and the content type that names its boundary.</summary>
    public static (byte[] Body, string ContentType) Encode(IEnumerable<FormSection> sections)
    {
        using var form = new MultipartFormDataContent();
        foreach (FormSection section in sections)
        {
            var content = new ByteArrayContent(section.Data);
            // Parse throws on empty text, so an empty type becomes null instead, which leaves the
            // part without a Content-Type header.
            content.Headers.ContentType = section.ContentType == "" ? null : MediaTypeHeaderValue.Parse(section.ContentType);
            content.Headers.ContentDisposition = new("form-data") { Name = section.Name, FileName = section.FileName };
            form.Add(content);
        }

        using var body = new MemoryStream();
        form.CopyTo(body, null, default);
        return (body.ToArray(), form.Headers.ContentType!.ToString());
    }
}
