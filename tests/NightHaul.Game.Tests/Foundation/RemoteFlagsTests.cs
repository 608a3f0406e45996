/*
 * Tests the remote flags from their built-in defaults to the values read from a configuration
 * file. An ABTesting component on a tagged object performs the initialisation over several frames,
 * and the static config objects then give the resulting values. Other components, such as the gate
 * and the safe descriptions, react once it is ready. Tests therefore step the world until
 * readiness before reading remote values.
 */
namespace NightHaul.Game.Tests.Foundation;

public class RemoteFlagsTests
{
    /// <summary>
    /// Attaches the loading screen as a child of the tagged object, so the two belong to one
    /// hierarchy when the scene is built.
    /// </summary>
    private static SceneObject AbTest(ABTesting ab, SceneObject? loading = null)
    {
        var o = new SceneObject("AB") { Tag = Tags.ABTest };
        if (loading is not null)
            loading.Transform.SetParent(o.Transform);
        o.Add(ab);
        return o;
    }

    [Fact]
    public void Flags_read_as_their_defaults_before_the_configuration_arrives()
    {
        GameWorld.Create();
        var three = IterationThree.config;
        // Expected values match the flags by position, so a flag added to or moved in one array
        // needs the same change in the other.
        Assert.Equal(
            [true, false, false, false, true, false, false, true, true, false, false, true, false, true, false],
            new[]
            {
                three.archeTypes,
                three.helperExporting,
                three.levelDoesNotReset,
                three.easierProgression,
                three.isReviving,
                three.isLongerTimeToUnlockAll,
                three.isAllStoreAvailableForAppStore,
                three.skipIts,
                three.moreAds,
                three.noAlarm,
                three.oldHelpers,
                three.moreIAP_Offers,
                three.extraRewards,
                three.lessRV,
                three.pvp,
            }
        );
        Assert.True(EnemyTypes.config.newEnemySystem);
        Assert.False(IterationTwo.config.grindyEconomy || IterationTwo.config.ingameRV || GOActivator.config.enabled);
    }

    [Fact]
    public void Remote_values_arrive_with_initialisation_and_a_reload_keeps_them()
    {
        var loading = new SceneObject("Loading");
        var world = GameWorld.Create(() => [AbTest(new ABTesting { loadingScreen = loading })]);
        // Written after the world exists but before its first frame, so the file is in place when
        // initialisation begins.
        File.WriteAllText(
            Path.Combine(Profile.DataDirectory, RemoteConfig.FileName),
            """{"IterationThree": {"pvp": true, "isAllStoreAvailableForAppStore": true}, "GOActivator": {"enabled": true}}"""
        );
        world.StepFrames(1);
        // One frame is not enough to finish: the loading screen still shows and the flags are not
        // initialised.
        Assert.True(loading.ActiveSelf);
        Assert.False(ABTesting.Instance!.isInit);

        Assert.True(world.StepUntil(() => ABTesting.Ready, 1f));

        Assert.True(IterationThree.config.pvp);
        // This flag is absent from the file, so it keeps its default of true: the file overrides
        // single values, not the whole group.
        Assert.True(IterationThree.config.archeTypes);
        Assert.True(GOActivator.config.enabled);
        Assert.Equal(2, SavedKeys.HealthUpgrade.Get());
        Assert.False(loading.ActiveSelf);

        var first = ABTesting.Instance;
        // The reload runs the scene factory again and builds another ABTesting object.
        world.LoadScene(0);
        world.StepFrames(3);
        Assert.Same(first, ABTesting.Instance);
        Assert.True(ABTesting.Ready);
        // The search includes inactive objects, so a duplicate that was merely switched off would
        // fail here. Only the first instance may survive, still ready.
        Assert.All(Scenes.FindAllWithTag(Tags.ABTest, includeInactive: true), o => Assert.Same(first.Object, o));
    }

    [Fact]
    public void With_debug_values_the_gate_stays_closed_and_the_flags_are_the_authored_ones()
    {
        var gated = new SceneObject("gated");
        var holder = new SceneObject("gate");
        holder.Add(new ABTestObjects { root = gated });
        // In debug mode the flags come from this authored config, with noAlarm raised from its
        // default of false to make the source visible.
        var ab = new ABTesting
        {
            debugAB = true,
            versionThreeDebugConfig = new VersionThreeDebugConfig { noAlarm = true },
        };
        var world = GameWorld.Create(() => [AbTest(ab), holder, gated]);
        world.StepFrames(2);

        Assert.True(ab.isInit);
        Assert.True(IterationThree.config.noAlarm);
        // Initialisation has finished, yet the gated object stays hidden, so being ready alone
        // does not open the gate.
        Assert.False(gated.ActiveSelf);
    }

    [Fact]
    public void Safe_descriptions_wait_for_the_flags_and_follow_skip_tickets()
    {
        var labels = new SceneObject("labels");
        var (silver, gold, rainbow) = (labels.Add(new Text()), labels.Add(new Text()), labels.Add(new Text()));
        labels.Add(
            new ChangeText
            {
                silver = silver,
                gold = gold,
                rainbow = rainbow,
            }
        );
        var world = GameWorld.Create(() => [AbTest(new ABTesting()), labels]);
        LocalizationLanguageCode.SystemLocale = () => "en_US";
        world.StepFrames(1);
        // After one frame the flags are still pending, so the label must be blank rather than show
        // text for the wrong variant.
        Assert.Equal("", silver.text);

        Assert.True(world.StepUntil(() => silver.text != "", 1f));
        // The skipIts flag defaults to true and no file changes it here, so the labels use the
        // keys ending in skipitsAB.
        Assert.Equal(Localization.GetTranslation("IAP_booster_info_safe0_skipitsAB"), silver.text);
        Assert.Equal(Localization.GetTranslation("IAP_booster_info_safe2_skipitsAB"), rainbow.text);
    }
}
