/*
 * Turns the completed event of a call into a task, so that await resumes once the call has
 * finished, whether it succeeded or not.
 */
using System.Runtime.CompilerServices;

namespace NightHaul.Game;

/// <summary>Lets a running call be awaited directly.</summary>
public static class AsyncOperationExtension
{
    public static TaskAwaiter GetAwaiter(this WebCall operation)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        operation.completed += _ => done.TrySetResult();
        // A call that finished before the subscription raises nothing more, so its flag is read
        // afterwards; TrySetResult tolerates both paths firing.
        if (operation.isDone)
            done.TrySetResult();
        return ((Task)done.Task).GetAwaiter();
    }
}
