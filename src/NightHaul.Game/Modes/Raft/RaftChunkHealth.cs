/*
 * Takes one health point per bite, recolours the flash and the arc to match, and hands the chunk
 * to RaftChunksController once nothing is left.
 */
namespace NightHaul.Game;

/// <summary>A chunk's health, shown as an arc over it from the first bite on, and a flash that reddens as it wanes.</summary>
public sealed class RaftChunkHealth : Component
{
    public int HealthAtStart = 10;
    public int currHealth = 10;
    public MeshRenderer? healthRenderer;
    public RaftChunk? raftChunk;
    public GradualColorLerp? gradualColorLerp;
    public Color maxHPFlashColor = Color.White;
    public Color minHPFlashColor = Color.Red;

    protected override void OnCreate() => healthRenderer?.Object.SetActive(false);

    public void TakeDamageByPiranha()
    {
        if (healthRenderer.Exists() && !healthRenderer.Object.ActiveSelf)
            healthRenderer.Object.SetActive(true);
        currHealth--;
        // The share of health left, 0.7 for 7 of 10; a starting health of zero or less gives 0
        // instead of a division by zero.
        float factor = HealthAtStart > 0 ? (float)currHealth / HealthAtStart : 0f;
        if (gradualColorLerp.Exists())
        {
            gradualColorLerp.maxColor = Color.Lerp(minHPFlashColor, maxHPFlashColor, MathX.Clamp01(factor));
            gradualColorLerp.StartLerpingColor(false);
        }
        if (currHealth <= 0 && raftChunk.Exists())
            RaftChunksController.instance?.OnRaftDestroy(raftChunk);
        UpdateSpriteRenderer(factor);
    }

    /// <summary>
    /// The arc grows with the damage: a factor of 0.7 gives 108 degrees, and 0 the full 360.
    /// </summary>
    public void UpdateSpriteRenderer(float healthFactor) => healthRenderer?.material.SetFloat("_Arc1", (1f - healthFactor) * 360f);
}
