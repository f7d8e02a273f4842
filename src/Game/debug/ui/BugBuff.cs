/*
 * Supplies the shared comparison page with the buff use cases and the buff row adapter. On start
 * the page asks for the adapter and then for the stored list; a press of the test button goes
 * through RequestNew, whose list replaces the one shown.
 */
using Platform.Injection;
using Script.Data.Debug;
using Script.Domain.Debug;
using Script.Source.Backend.Result;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>The buff comparisons' tab.</summary>
public sealed class BugBuff : ComparisonPage<BuffTipShowData, BuffCell>
{
    private IGetAllBuffTipUseCase getAll = null!;
    private IRequestNewBuffTipUseCase requestNew = null!;

    [Inject]
    public void Init(IGetAllBuffTipUseCase getAll, IRequestNewBuffTipUseCase requestNew, [Id("Di")] Container container)
    {
        this.getAll = getAll;
        this.requestNew = requestNew;
        Container = container;
    }

    /// <summary>
    /// Reads Grid and Container, so the template's assignment and Init must both come before the
    /// page starts.
    /// </summary>
    protected override UIGridAdapter<BuffTipShowData, BuffCell> NewAdapter() => new BugBuffAdapter(Grid, Container);

    protected override List<BuffTipShowData> GetAll() => getAll.Invoke();

    protected override ResultYieldInstruction<List<BuffTipShowData>> RequestNew() => requestNew.Invoke();
}
