namespace TableTool.Interfaces;

/// <summary>One row of a game-data table.</summary>
public interface ITableData
{
    /// <summary>The row's id: its first field, widened to 32 bits so that every table keys its map alike.</summary>
    uint GetPrimaryKey();
}
