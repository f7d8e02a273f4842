namespace Script.Data.Option;

/// <summary>What the options page shows: the stored data version, the two volumes (0 to 1) and which sign-ins are bound to the player.</summary>
public sealed record OptionShowData(
    uint Server,
    float MusicVolume,
    float SfxVolume,
    bool IsBindFacebook,
    bool IsBindApple,
    bool IsBindGameCenter,
    bool IsBindGoogle);
