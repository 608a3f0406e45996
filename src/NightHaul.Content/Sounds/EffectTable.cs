/*
 * Maps a kind name to an EffectRecipe, which pairs the method that synthesises the sound with the
 * style for playing it. The entries hold method references, not samples, so filling the table
 * renders no audio; a clip is computed when Build is called, and computed again on each further
 * call. Styles start from EffectStyle's defaults or from the shared Repeated style, and an entry
 * states just what differs. Names match by exact case, and indexing with an unknown name throws.
 */
namespace NightHaul.Content.Sounds;

/// <summary>Every sound kind's recipe and style, by kind name.</summary>
internal static class EffectTable
{
    /// <summary>
    /// Must stay declared above Recipes: static initialisers run in textual order, so below it this
    /// would still be null when the first "with" copies it, and the type would fail to initialise.
    /// Each "with" makes a new record, so Clank keeps 0.9 to 1.1 while GroundCollide widens its own
    /// copy to 0.85 to 1.15.
    /// </summary>
    private static readonly EffectStyle Repeated = new() { MinPitch = 0.9f, MaxPitch = 1.1f };

    /// <summary>
    /// Entries are set through the indexer, so a repeated name silently replaces the earlier recipe
    /// instead of throwing. Unset values fall back to EffectStyle: Click keeps pitches 0.93 to 1.07
    /// and no cooldown. A rising run adds PitchDelta after each play, so Pickup goes 1, 1.04, 1.08
    /// and returns to 1 after 1.2 quiet seconds. A cooldown of 0.05 allows at most about 20 plays a
    /// second.
    /// </summary>
    public static IReadOnlyDictionary<string, EffectRecipe> Recipes { get; } =
        new Dictionary<string, EffectRecipe>
        {
            ["Click"] = new(InterfaceSounds.Click, new() { Volume = 0.6f }),
            ["GroundCollide"] = new(CombatSounds.GroundCollide, Repeated with { Volume = 0.55f, MinPitch = 0.85f, MaxPitch = 1.15f }),
            ["Clank"] = new(CombatSounds.Clank, Repeated with { Volume = 0.6f }),
            // Coins taken one after another climb in pitch, and start low again after a pause.
            ["Pickup"] = new(
                RewardSounds.Pickup,
                new()
                {
                    Volume = 0.6f,
                    PitchDelta = 0.04f,
                    PitchResetAfterSecond = 1.2f,
                }
            ),
            ["Hit"] = new(CombatSounds.Hit, Repeated with { Volume = 0.8f }),
            ["Shoot"] = new(
                CombatSounds.Shoot,
                new()
                {
                    Volume = 0.55f,
                    MinPitch = 0.94f,
                    MaxPitch = 1.06f,
                }
            ),
            ["Loot"] = new(RewardSounds.Loot, new() { Volume = 0.8f }),
            ["GiveOrder"] = new(
                CrewSounds.GiveOrder,
                new()
                {
                    Volume = 0.7f,
                    MinPitch = 0.9f,
                    MaxPitch = 1.2f,
                }
            ),
            ["Death"] = new(
                CombatSounds.Death,
                new()
                {
                    Volume = 0.9f,
                    MinPitch = 0.97f,
                    MaxPitch = 1.03f,
                }
            ),
            ["Buy"] = new(RewardSounds.Buy, new() { Volume = 0.8f }),
            ["Unlock"] = new(RewardSounds.Unlock, new() { Volume = 0.75f }),
            ["Alarm"] = new(CrewSounds.Alarm, new() { Volume = 0.7f }),
            ["DriveAway"] = new(CrewSounds.DriveAway, new() { Volume = 0.8f }),
            ["OpenShop"] = new(InterfaceSounds.OpenShop, new() { Volume = 0.65f }),
            ["OpenMap"] = new(InterfaceSounds.OpenMap, new() { Volume = 0.65f }),
            ["Hello"] = new(
                CrewSounds.Hello,
                new()
                {
                    Volume = 0.75f,
                    MinPitch = 0.9f,
                    MaxPitch = 1.15f,
                }
            ),
            ["Bye"] = new(CrewSounds.Bye, new() { Volume = 0.75f }),
            ["BonusVictory"] = new(RewardSounds.BonusVictory, new() { Volume = 0.9f }),
            ["SpecialPopIn"] = new(InterfaceSounds.SpecialPopIn, new() { Volume = 0.7f }),
            ["AdPanel"] = new(InterfaceSounds.AdPanel, new() { Volume = 0.65f }),
            // Several cards at once climb like coins.
            ["CardReceived"] = new(
                RewardSounds.CardReceived,
                new()
                {
                    Volume = 0.8f,
                    PitchDelta = 0.05f,
                    PitchResetAfterSecond = 1.5f,
                }
            ),
            ["Explosion"] = new(CombatSounds.Explosion, Repeated with { Volume = 0.9f }),
            ["Throw"] = new(CombatSounds.Throw, Repeated with { Volume = 0.6f }),
            // Many guards fire at once; a short cooldown keeps a firefight from piling up into a roar.
            ["GuardShoot"] = new(CombatSounds.GuardShoot, Repeated with { Volume = 0.5f, CooldownSeconds = 0.05f }),
            ["BulletRicochetMetal"] = new(
                CombatSounds.BulletRicochetMetal,
                new()
                {
                    Volume = 0.55f,
                    MinPitch = 0.85f,
                    MaxPitch = 1.2f,
                    CooldownSeconds = 0.05f,
                }
            ),
        };
}
