/*
 * Supplies the shared comparison page with the spirit use cases and the spirit row adapter. On
 * start the page asks for the adapter and then for the stored list; a press of the test button
 * goes through RequestNew, whose list replaces the one shown.
 */
using Platform.Injection;
using Script.Data.Debug;
using Script.Domain.Debug;
using Script.Source.Backend.Result;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>The spirit comparisons' tab.</summary>
public sealed class BugHero : ComparisonPage<HeroTipShowData, HeroCell>
{
    private IGetAllHeroTipUseCase getAll = null!;
    private IRequestNewHeroTipUseCase requestNew = null!;

    [Inject]
    public void Init(IGetAllHeroTipUseCase getAll, IRequestNewHeroTipUseCase requestNew, [Id("Di")] Container container)
    {
        this.getAll = getAll;
        this.requestNew = requestNew;
        Container = container;
    }

    /// <summary>
    /// Reads Grid and Container, so the template's assignment and Init must both come before the
    /// page starts.
    /// </summary>
    protected override UIGridAdapter<HeroTipShowData, HeroCell> NewAdapter() => new BugHeroAdapter(Grid, Container);

    protected override List<HeroTipShowData> GetAll() => getAll.Invoke();

    protected override ResultYieldInstruction<List<HeroTipShowData>> RequestNew() => requestNew.Invoke();
}
