using System.Globalization;
using Platform.Net;

namespace Script.Source.Backend.Service;

/// <summary>The value forms of form fields: numbers as plain decimal digits, truth values as "True" or "False".</summary>
public static class FormValueExt
{
    public static WebForm Add(this WebForm form, string name, uint value) => form.Add(name, value.ToString(CultureInfo.InvariantCulture));

    public static WebForm Add(this WebForm form, string name, int value) => form.Add(name, value.ToString(CultureInfo.InvariantCulture));

    public static WebForm Add(this WebForm form, string name, byte value) => form.Add(name, value.ToString(CultureInfo.InvariantCulture));

    public static WebForm Add(this WebForm form, string name, bool value) => form.Add(name, value ? "True" : "False");
}
