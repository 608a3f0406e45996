using System.Reflection;
using NightHaul.Engine;
using Xunit.Sdk;

namespace NightHaul.Testing;

/// <summary>
/// Fails a test that logs an error it did not expect. A call-back that throws is logged and the frame goes on, so
/// without this a broken component would pass every test that does not look at it. Put it on the assembly; mark a
/// test that logs errors on purpose with <see cref="ExpectsLoggedErrorsAttribute"/>. It also puts every test on a
/// fresh profile, so that no test reads what another saved.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FailOnLoggedErrorsAttribute : BeforeAfterTestAttribute
{
    private LogWatch? watch;

    public override void Before(MethodInfo methodUnderTest)
    {
        // Every test starts on an empty profile in memory, whatever folder an earlier test opened.
        Profile.Current.Dispose();
        Log.ResetCounts();
        watch = new LogWatch();
    }

    public override void After(MethodInfo methodUnderTest)
    {
        if (watch is null)
            return;
        var caught = watch;
        watch = null;
        caught.Dispose();
        if (caught.ErrorCount == 0 || Expects(methodUnderTest))
            return;
        throw new XunitException(
            $"{caught.ErrorCount} unexpected error(s) logged:\n{string.Join("\n", caught.Errors.Select(LogWatch.FirstLine))}"
        );
    }

    private static bool Expects(MethodInfo method) =>
        method.IsDefined(typeof(ExpectsLoggedErrorsAttribute))
        || method.DeclaringType?.IsDefined(typeof(ExpectsLoggedErrorsAttribute)) == true;
}
