using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Net.Http.Headers;

namespace Tallowmere.Server.Http;

/// <summary>
/// The URL-encoded form of a call, read strictly: every field a call needs must be there exactly once, numbers as
/// plain decimal digits within their range; anything else refuses the request as a bad one. Only a URL-encoded body
/// is read, and it is read in memory: another kind (a multipart body, whose file parts would be spooled to disk) is
/// refused before a byte of it is read, and the server's limit on a body's size keeps it small.
/// </summary>
public sealed class FormFields
{
    public const string UrlEncoded = "application/x-www-form-urlencoded";

    /// <summary>The most any request body may hold; a form's longest field, a list of grabs, takes 2 KB.</summary>
    public const long MaxBodyBytes = 16 * 1024;

    private static readonly FormOptions Limits = new()
    {
        BufferBody = false,
        ValueCountLimit = 64,
        KeyLengthLimit = 64,
        ValueLengthLimit = (int)MaxBodyBytes,
    };

    private readonly IFormCollection form;

    private FormFields(IFormCollection form) => this.form = form;

    public static async Task<FormFields> ReadAsync(HttpRequest request)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type) ||
            !type.MediaType.Equals(UrlEncoded, StringComparison.OrdinalIgnoreCase))
        {
            throw RequestRejectedException.BadRequest();
        }

        try
        {
            return new FormFields(await request.ReadFormAsync(Limits, request.HttpContext.RequestAborted));
        }
        catch (InvalidDataException)
        {
            throw RequestRejectedException.BadRequest();
        }
    }

    public string Text(string name, int maxLength = 256)
    {
        if (!form.TryGetValue(name, out var values) || values.Count != 1)
        {
            throw RequestRejectedException.BadRequest();
        }

        var value = values[0] ?? "";
        if (value.Length > maxLength || value.Any(char.IsControl))
        {
            throw RequestRejectedException.BadRequest();
        }

        return value;
    }

    public uint UInt(string name)
    {
        if (!uint.TryParse(Text(name, 10), NumberStyles.None, CultureInfo.InvariantCulture, out var value))
        {
            throw RequestRejectedException.BadRequest();
        }

        return value;
    }

    public int Int(string name, int min, int max)
    {
        if (!int.TryParse(Text(name, 11), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ||
            value < min || value > max)
        {
            throw RequestRejectedException.BadRequest();
        }

        return value;
    }

    /// <summary>A truth value, written "True" or "False".</summary>
    public bool Bool(string name) => Text(name, 5) switch
    {
        "True" => true,
        "False" => false,
        _ => throw RequestRejectedException.BadRequest(),
    };

    /// <summary>The platform name and data version that every game call carries after its identity.</summary>
    public void RequireClientFields()
    {
        Text("platform", 32);
        UInt("server");
    }
}
