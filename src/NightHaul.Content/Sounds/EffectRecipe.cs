namespace NightHaul.Content.Sounds;

/// <summary>How one kind is made and how a scene should play it.</summary>
internal sealed record EffectRecipe(Func<float[]> Build, EffectStyle Style);
