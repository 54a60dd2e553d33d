namespace Fernhollow.Content.Screens.Ads;

/// <summary>Something in the village that is advertised. Its name finds its picture in Assets/adverts, and its texts.</summary>
public sealed record Advert(string Name, Tone Tone)
{
    public static IReadOnlyList<Advert> All =>
        [new("honey", Tone.Orange), new("hats", Tone.Pink), new("wheel", Tone.Purple), new("pond", Tone.Teal), new("post", Tone.Blue)];

    public Art Picture => Art.Icon($"adverts/{Name}");
    public string Headline => $"advert_{Name}";
    public string Slogan => $"advert_{Name}_slogan";
}
