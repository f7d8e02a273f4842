using Platform.Injection;
using Platform.Scene;
using Script.Domain.Book;

namespace Script.Ui.Book;

/// <summary>The spirit book: one page per group type under a tab switcher; closing it stores the do-not-catch marks.</summary>
public sealed class Book : Component
{
    private ISaveUncatchableIdsUseCase saveUncatchableIds = null!;

    [Inject]
    public void Init(ISaveUncatchableIdsUseCase saveUncatchableIds) => this.saveUncatchableIds = saveUncatchableIds;

    protected override void OnDestroyed() => saveUncatchableIds.Invoke();
}
