/*
 * Swaps its Picture's art between two sprites when TabSystem calls ChangeSprite, once Created has
 * fetched the Picture.
 */
namespace Fernhollow.Game.Cosmetics;

public sealed class TabButton : Component
{
    public Art? selectImg;
    public Art? defaultImg;

    private Picture img = null!;

    public void ChangeSprite(bool flag) => img.Art = flag ? selectImg : defaultImg;

    protected override void Created() => img = Require<Picture>();
}
