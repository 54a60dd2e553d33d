namespace Fernhollow.Playtest.Gallery;

public sealed partial class Studio
{
    /// <summary>
    /// From now until the run ends, saves what the player sees every few seconds of play: "name-01", "name-02" and so on.
    /// </summary>
    public void Film(string name = "route", float every = 4)
    {
        int taken = 0;
        float due = every / 2;
        (game ?? throw new PlaytestException("There is no run to film.")).FramePlayed += () =>
        {
            if ((due -= Time.Delta) <= 0)
            {
                due += every;
                Save($"{name}-{++taken:00}");
            }
        };
    }
}
