/*
 * Waits for the remote flags, then fills three labels from translation keys chosen by the skipIts
 * flag.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>Picks the safe descriptions that match whether skip tickets exist.</summary>
public sealed class ChangeText : Component
{
    public required Text silver;
    public required Text gold;
    public required Text rainbow;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        // Until then the config may still hold its defaults, where skipIts is true, and the labels
        // are set only once.
        yield return new WaitUntil(() => ABTesting.Ready);
        string suffix = IterationThree.config.skipIts ? "_skipitsAB" : "";
        silver.text = Localization.GetTranslation("IAP_booster_info_safe0" + suffix);
        gold.text = Localization.GetTranslation("IAP_booster_info_safe1" + suffix);
        rainbow.text = Localization.GetTranslation("IAP_booster_info_safe2" + suffix);
    }
}
