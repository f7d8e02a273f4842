/*
 * Creates the rows of a note list from the note cell template and binds each to its item. Every
 * new cell gets the same unlock listener, which receives the crumb id of the pressed row.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Note;

namespace Script.Ui.Note;

/// <summary>The rows of a note list.</summary>
public sealed class NoteAdapter(Table table, Container container, Action<uint> unlockListener) : UITableAdapter<NoteCellShowData, NoteCell>(table)
{
    protected override NoteCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<NoteCell>(TemplatePath.NOTE_CELL, parent);
        cell.SetListener(unlockListener);
        return cell;
    }

    protected override void OnBindCell(NoteCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
