namespace Script.Ui.Relic;

/// <summary>The page on one spirit that a first catch opens.</summary>
public interface ISpiritInfoView
{
    /// <param name="isGrab">The page opens on a catch rather than from the spirit book.</param>
    void SetHeroId(uint heroId, bool isGrab);
}
