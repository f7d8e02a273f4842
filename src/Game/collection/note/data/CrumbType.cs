namespace Script.Data;

/// <summary>What a crumb note is about: a spirit (its reference is a hero id) or a title (a title id).</summary>
public enum CrumbType : byte
{
    Spirit = 1,
    Title = 2,
}
