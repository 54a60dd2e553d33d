/*
 * Checks the hub's number keys against its buttons in a single run: each key opens its screen,
 * another button's key does nothing while that screen is open, and Escape closes it again, which
 * leaves the hub clear for the next button.
 */
using Fernhollow.Content.Screens.Hub;

namespace Fernhollow.Tests.Content;

public sealed class HubButtonTests
{
    /// <summary>
    /// Keep these in the order of the enum's values, from 0: the test uses a button's value as an
    /// index here.
    /// </summary>
    private static readonly (HubButton Button, string Screen)[] Screens =
    [
        (HubButton.Calendar, CalendarScreen.Root), (HubButton.Missions, MissionsScreen.Root), (HubButton.Shop, ShopScreen.Root),
        (HubButton.Wheel, WheelScreen.Root),
    ];

    [Fact]
    public void Each_number_key_opens_the_screen_of_the_button_that_names_it_and_not_through_another_screen()
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.Play(1.2f);
        foreach (var (button, screen) in Screens)
        {
            var key = Key.Digit1 + (int)button;
            Assert.Equal($"{(int)button + 1}", game.TextAt(HubButtons.PathOf(button) + "/Key/Text"));
            Assert.False(game.IsShown(screen));
            game.PressKey(key);
            game.Play(0.5f);
            Assert.True(game.IsShown(screen), $"{key} opens the {button}");

            // The next entry, wrapping round at the end: with four entries, value 3 leads to index
            // 0.
            var other = Screens[((int)button + 1) % Screens.Length];
            game.PressKey(Key.Digit1 + (int)other.Button);
            game.Play(0.5f);
            Assert.False(game.IsShown(other.Screen), $"{other.Button} opened over the {button}");

            game.PressKey(Key.Escape);
            game.Play(0.5f);
            Assert.False(game.IsShown(screen), $"Escape closes the {button}");
        }
    }
}
