using System.Text;

namespace Platform.Net;

/// <summary>The fields of a form POST, kept in the order they were added; a name may appear more than once.</summary>
public sealed class WebForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<KeyValuePair<string, string>> fields = new();

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public WebForm Add(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(value);
        fields.Add(new KeyValuePair<string, string>(name, value));
        return this;
    }

    /// <summary>The body as a browser sends it: name=value pairs joined by "&amp;", spaces as "+", the rest percent-escaped.</summary>
    public byte[] Encode()
    {
        var text = new StringBuilder();
        foreach (var field in fields)
        {
            if (text.Length > 0) text.Append('&');
            text.Append(Escape(field.Key)).Append('=').Append(Escape(field.Value));
        }
        return Encoding.ASCII.GetBytes(text.ToString());
    }

    private static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+", StringComparison.Ordinal);
}
