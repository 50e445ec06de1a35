using System.Diagnostics;

namespace Osvira.Desktop;

/// <summary>Paces the application at sixty steps a second, however fast or slowly frames are drawn.</summary>
internal sealed class StepClock
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Time lost beyond this is not made up.</summary>
    private static readonly TimeSpan LongestLag = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch time = Stopwatch.StartNew();
    private TimeSpan nextStep;

    /// <summary>Waits for the next step's time.</summary>
    /// <returns>The number of steps that are due, at least one.</returns>
    public int Tick()
    {
        if (nextStep - time.Elapsed is { Ticks: > 0 } wait)
            Thread.Sleep(wait);
        ForgetLagBeyond(LongestLag);
        int due = 1 + Math.Max(0, (int)((time.Elapsed - nextStep) / Period));
        nextStep += due * Period;
        return due;
    }

    /// <summary>After a rest no steps are owed.</summary>
    public void Resume() => ForgetLagBeyond(TimeSpan.Zero);

    private void ForgetLagBeyond(TimeSpan lag)
    {
        if (nextStep < time.Elapsed - lag)
            nextStep = time.Elapsed - lag;
    }
}
