/*
 * Drives the log check by hand through three Before/After pairs: a quiet run, a run with an
 * unexpected error, and a run whose target method carries the expecting attribute.
 */
using System.Reflection;
using Xunit.Sdk;

namespace NightHaul.Engine.Tests.Support;

public class FailOnLoggedErrorsTests
{
    [Fact]
    [ExpectsLoggedErrors]
    public void AnErrorFailsATestUnlessTheTestExpectsIt()
    {
        var check = new FailOnLoggedErrorsAttribute();
        var plain = Method(nameof(Plain));
        var expecting = Method(nameof(Expecting));

        check.Before(plain);
        check.After(plain);
        check.Before(plain);
        Log.Error("a broken component");
        var failure = Assert.Throws<XunitException>(() => check.After(plain));
        Assert.Contains("a broken component", failure.Message);

        check.Before(expecting);
        Log.Error("a bad name, on purpose");
        check.After(expecting);
    }

    /// <summary>
    /// The two targets are private, so the lookup must name non-public static members; a wrong name
    /// would give null.
    /// </summary>
    private static MethodInfo Method(string name) =>
        typeof(FailOnLoggedErrorsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    private static void Plain() { }

    [ExpectsLoggedErrors]
    private static void Expecting() { }
}
