namespace Script.Source.Game;

public sealed partial class MonsterCenter
{
    /// <summary>Told that a relic needs a new monster fetched.</summary>
    public interface IShouldRequestMonsterListener
    {
        void OnShouldRequestMonster(uint groupId);
    }
}
