namespace NightHaul.Game;

/// <summary>The whole table: its sheets and which of them is in use.</summary>
public sealed class LocalizationData
{
    public int selectedSheetIndex = -1;
    public List<LocalizationSheet> sheetVersions = [];

    /// <summary>None when the index is negative; an index past the end selects the last sheet.</summary>
    public LocalizationSheet? SelectedSheet =>
        selectedSheetIndex < 0 || sheetVersions.Count == 0 ? null : sheetVersions[Math.Min(selectedSheetIndex, sheetVersions.Count - 1)];
}
