namespace Script.Data.Note;

/// <summary>
/// One crumb note: its heading, its two halves with their prices and whether each can be paid, its scene, how far it
/// is opened and whether the player owns what it is about (which opens it whole for free).
/// </summary>
public sealed record NoteCellShowData(
    uint Id,
    uint Title,
    uint NoteA,
    PaymentType PaymentTypeA,
    uint PaymentAmountA,
    bool CanBuyA,
    uint NoteB,
    PaymentType PaymentTypeB,
    uint PaymentAmountB,
    bool CanBuyB,
    CrumbType Type,
    uint Scene,
    CrumbStatus Status,
    bool HasGot);
