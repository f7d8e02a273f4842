namespace Script.Data;

/// <summary>The kind of a relic scene; Event scenes are open only for a while, CookingMonster scenes hold a monster fight.</summary>
public enum GroupType : byte
{
    Pumpkin = 1,
    Event = 2,
    CookingMonster = 3,
}
