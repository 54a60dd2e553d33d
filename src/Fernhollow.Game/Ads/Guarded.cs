namespace Fernhollow.Game.Ads;

/// <summary>For steps whose failure must cost no more than an ad.</summary>
internal static class Guarded
{
    /// <summary>Runs a step and says whether it worked. A failure becomes a warning: the given text, then the failure's message.</summary>
    public static bool Run(Action step, string warning) => Run(step, failure => Log.Warning(warning + failure.Message));

    public static bool Run(Action step, Action<Exception> failed)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            failed(failure);
            return false;
        }
    }
}
