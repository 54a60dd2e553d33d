/*
 * Pairs tabs with pages by index, so that switching activates one page, hides the others and
 * scrolls the active one.
 */
namespace Fernhollow.Game.Cosmetics;

/// <summary>Switches one scroll area between several pages.</summary>
public sealed class TabSystem : Component
{
    public ScrollArea scrollRect = null!;
    public SceneObject[] tabs = [];
    public SceneObject[] tabsContent = [];
    public int startIndex;

    public void SwithToTab(int id)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabsContent[i].Active = i == id;
            tabs[i].Require<TabButton>().ChangeSprite(i == id);
        }

        scrollRect.Content = tabsContent[id].Require<Box>();
    }

    /// <summary>
    /// Waits for Started because ChangeSprite needs the Picture that TabButton fetches in Created.
    /// </summary>
    protected override void Started() => SwithToTab(startIndex);
}
