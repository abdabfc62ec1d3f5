/*
 * Turns text, fields or files into a WebRequest whose body is complete in memory before it is
 * returned. Text and plain fields pass through Encode and travel URL-encoded; one file or more
 * switches the whole form to multipart, where values go out unescaped.
 */
using System.Text;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Myapi;

/// <summary>Builds the POST requests that carry a form.</summary>
internal static class Forms
{
    private const string UrlEncoded = "application/x-www-form-urlencoded";

    /// <summary>
    /// The percent sign must be in this set, or a literal "%20" in the text would read as an
    /// escaped space.
    /// </summary>
    private static ReadOnlySpan<byte> Reserved => " @&;:<>=?\"'/\\!#%+$,{}|^[]`"u8;

    public static WebRequest OfText(string url, string text) => OfEncoded(url, Encode(text));

    /// <summary>A multipart form when there are files, which are read now; a URL-encoded one otherwise.</summary>
    public static WebRequest OfFields(string url, Fields? fields, Fields? files)
    {
        fields ??= new Dictionary<string, string>();
        // Only names and values are encoded, not the separators: a = "1 2" and b = "x&y" give
        // "a=1%202&b=x%26y".
        return files is { Count: > 0 }
            ? Multipart(url, fields, files)
            : OfEncoded(url, string.Join('&', fields.Select(field => $"{Encode(field.Key)}={Encode(field.Value)}")));
    }

    /// <summary>The encoding that our servers read. No encoder of the standard library gives the same text.</summary>
    public static string Encode(string text)
    {
        var encoded = new StringBuilder();
        foreach (byte unit in Encoding.UTF8.GetBytes(text))
        {
            // Works on UTF-8 bytes, not characters, so "é" becomes "%c3%a9", with lower-case hex
            // digits.
            if (unit is < (byte)' ' or > (byte)'~' || Reserved.Contains(unit))
                encoded.Append($"%{unit:x2}");
            else
                encoded.Append((char)unit);
        }

        return encoded.ToString();
    }

    /// <summary>
    /// ASCII loses nothing here, because Encode leaves only printable ASCII.
    /// </summary>
    private static WebRequest OfEncoded(string url, string body) =>
        new(url) { Body = Encoding.ASCII.GetBytes(body), ContentType = UrlEncoded };

    private static WebRequest Multipart(string url, Fields fields, Fields files)
    {
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        foreach (var (name, path) in files)
            form.Add(new ByteArrayContent(File.ReadAllBytes(path)), name, Path.GetFileName(path));

        using var body = new MemoryStream();
        form.CopyTo(body, null, CancellationToken.None);
        // The content type carries the boundary that this form generated; without it the receiver
        // could not split the parts.
        return new WebRequest(url) { Body = body.ToArray(), ContentType = $"{form.Headers.ContentType}" };
    }
}
