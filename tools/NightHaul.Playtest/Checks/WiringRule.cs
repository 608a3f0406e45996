using NightHaul.Engine;

namespace NightHaul.Playtest.Checks;

/// <summary>One way of wiring a scene that compiles and then silently does not work, and how to find it in a live world.</summary>
/// <param name="Says">The rule, as the content's authors know it.</param>
/// <param name="Broken">Where the loaded scene breaks it, one sentence for each place.</param>
internal sealed record WiringRule(string Says, Func<World, IEnumerable<string>> Broken);
