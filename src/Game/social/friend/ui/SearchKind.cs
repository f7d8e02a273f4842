namespace Script.Ui.Friend;

/// <summary>What an add page's input searches: a name, a uid, or nothing (ten digits past the largest uid).</summary>
public enum SearchKind
{
    Name,
    Uid,
    None,
}
