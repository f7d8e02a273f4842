using System.Text.RegularExpressions;

namespace Script.Ui.Start;

/// <summary>What an account and a password may look like: 1 to 15 characters, each an ASCII letter or digit.</summary>
public static class AccountFormat
{
    /// <summary>The most characters an account or a password has; its fields hold no more.</summary>
    public const int MaxLength = 15;

    /// <summary>Ends in \z, not $: .NET's $ also matches before a final line break, which would let "abc\n" through.</summary>
    public static readonly string Pattern = $@"^[A-Za-z0-9]{{1,{MaxLength}}}\z";

    public static Regex Create() => new(Pattern, RegexOptions.CultureInvariant);
}
