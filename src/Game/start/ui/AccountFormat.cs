using System.Text.RegularExpressions;

namespace Script.Ui.Start;

/// <summary>What an account and a password may look like: 1 to 15 characters, each an ASCII letter or digit.</summary>
public static class AccountFormat
{
    /// <summary>Ends in \z, not $: .NET's $ also matches before a final line break, which would let "abc\n" through.</summary>
    public const string Pattern = @"^[A-Za-z0-9]{1,15}\z";

    public static Regex Create() => new(Pattern, RegexOptions.CultureInvariant);
}
