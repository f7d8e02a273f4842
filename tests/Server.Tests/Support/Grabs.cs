using System.Globalization;

namespace Tallowmere.Server.Tests.Support;

/// <summary>The "grab_data" text of a multi-grab, as the client writes it.</summary>
public static class Grabs
{
    public const int Spirit = 4;

    public static string Json(params (int Type, int Index)[] grabs) =>
        "[" + string.Join(",", grabs.Select(grab => string.Create(CultureInfo.InvariantCulture, $"{{\"typ\":{grab.Type},\"idx\":{grab.Index}}}"))) + "]";

    public static string Spirits(params int[] slots) => Json(slots.Select(slot => (Spirit, slot)).ToArray());
}
