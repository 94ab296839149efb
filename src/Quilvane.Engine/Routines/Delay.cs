namespace Quilvane.Engine.Routines;

public static class Delay
{
    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public static IEnumerator<Wait> Then(this Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
