namespace NightHaul.Desktop;

/// <summary>Which of a bent body's triangle lists a pass draws.</summary>
internal enum BentPass
{
    /// <summary>The triangles that face the eye, give or take a margin at the silhouette.</summary>
    Lit,

    /// <summary>The triangles that face away, whose pushed-out copies are the outline hull.</summary>
    Outline,

    /// <summary>All of the coarse triangles, for the sun's depth.</summary>
    Shadow,
}
