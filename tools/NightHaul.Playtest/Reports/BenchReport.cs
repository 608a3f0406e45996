namespace NightHaul.Playtest.Reports;

/// <summary>
/// The benchmark's figures. A figure that could not be measured on this run is null, so the fields are always the
/// same and a reader can tell "not measured" from zero.
/// </summary>
/// <param name="SimMs">Median milliseconds of one frame without drawing.</param>
/// <param name="SimP99Ms">99th percentile of the same.</param>
/// <param name="SimMs4x">The median with four times the enemies.</param>
/// <param name="AllocBytesPerFrame">Mean bytes allocated per frame.</param>
/// <param name="FrameMs">Median milliseconds of a whole drawn frame, one per quality level.</param>
/// <param name="StartMs">Milliseconds from process start to the first frame.</param>
/// <param name="SceneChangeMs">Milliseconds of the slowest scene change.</param>
/// <param name="PeakMb">Peak resident memory.</param>
/// <param name="GrowthMb">Growth of resident memory from the 10th scene change to the 60th.</param>
/// <param name="LateGrowthMb">
/// Further growth from the 60th scene change to the first from the 120th on that opens the same scene again.
/// </param>
internal sealed record BenchReport(
    double? SimMs,
    double? SimP99Ms,
    double? SimMs4x,
    double? AllocBytesPerFrame,
    IReadOnlyList<double>? FrameMs,
    double? StartMs,
    double? SceneChangeMs,
    double? PeakMb,
    double? GrowthMb,
    double? LateGrowthMb
);
