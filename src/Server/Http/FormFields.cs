using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Tallowmere.Server.Http;

/// <summary>
/// The URL-encoded form of a call, read strictly: every field a call needs must be there exactly once, numbers as
/// plain decimal digits within their range; anything else refuses the request as a bad one.
/// </summary>
public sealed class FormFields
{
    private readonly IFormCollection form;

    private FormFields(IFormCollection form) => this.form = form;

    public static async Task<FormFields> ReadAsync(HttpRequest request)
    {
        if (!request.HasFormContentType)
        {
            throw RequestRejectedException.BadRequest();
        }

        try
        {
            return new FormFields(await request.ReadFormAsync());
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
