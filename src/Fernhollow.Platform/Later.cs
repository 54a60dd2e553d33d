namespace Fernhollow.Platform;

/// <summary>
/// Calls back on the main thread at the start of a later frame. Services go by real time: they never pause with the game.
/// </summary>
internal static class Later
{
    public static void NextFrame(Action action) => App.Post(action);

    /// <summary>In the first frame after this one in which the condition holds.</summary>
    public static void When(Func<bool> condition, Action action)
    {
        Action check = null!;
        check = () =>
        {
            if (condition())
            {
                action();
            }
            else
            {
                App.Post(check);
            }
        };
        App.Post(check);
    }
}
