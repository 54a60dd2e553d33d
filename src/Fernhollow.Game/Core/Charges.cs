namespace Fernhollow.Game.Core;

/// <summary>Adds to the saved shield and magnet charges, as the shops do.</summary>
public static class Charges
{
    public static void AddShield(int count = 1)
    {
        int charges = Add(PrefKeys.Shield, count);
        Scene.Find(Paths.Shield)?.Children[0].Require<Label>().Text = charges.ToString();
    }

    public static void AddMagnet(int count = 1) => Add(PrefKeys.Magnet, count);

    private static int Add(string key, int count)
    {
        int charges = int.CreateSaturating(Math.Max(0L, Preferences.GetInt(key)) + count);
        Preferences.SetInt(key, charges);
        return charges;
    }
}
