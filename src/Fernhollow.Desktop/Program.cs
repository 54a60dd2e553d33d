/*
 * Plays the game with the launch options until a quit signal arrives.
 */
using Fernhollow.Desktop.Host;

return LaunchOptions.Read(args, options =>
{
    using var signals = new QuitSignals();
    using var host = new GameHost(options);
    host.PlayUntil(() => signals.Received);
});
