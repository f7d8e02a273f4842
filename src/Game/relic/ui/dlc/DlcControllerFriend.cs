using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Relic;

namespace Script.Ui.Relic.Dlc;

/// <summary>
/// The monster of a friend's monster relic as a still picture: the idle cat facing the monster at its health, with
/// nothing moving afterwards. A record without a monster shows the cat alone, without the HP bar.
/// </summary>
public sealed class DlcControllerFriend : Component
{
    private Container container = null!;

    [Inject]
    public void Init([Id("Di")] Container container) => this.container = container;

    public void SetMonster(MonsterShowData? monster)
    {
        var relic = Node;
        container.Instantiate<CatBehaviour>(TemplatePath.CAT, relic.FindChild(DlcController.HeroName)!.FindChild(DlcController.HereName)!);
        var monsterPoint = relic.FindChild(DlcController.MonsterName)!;
        var hpBar = monsterPoint.GetComponentInChildren<ProgressBar>(includeInactive: true)!;
        hpBar.Node.SetActive(monster != null);
        if (monster == null) return;
        var node = container.Instantiate(TemplatePath.HERO_FOLD + "/" + monster.Model, monsterPoint.FindChild(DlcController.HereName)!);
        container.AddComponent<MonsterBehaviour>(node);
        hpBar.NumberOfSteps = (int)Math.Min(monster.MaxHealth + 1L, int.MaxValue);
        hpBar.Value = DlcController.HealthShare(monster.CurrentHealth, monster.MaxHealth);
    }
}
