/*
 * Names the scenes by string, and gives boot, hub and intro a number too, so a change to one of
 * those three concerns two constants.
 */
namespace Fernhollow.Game.Core;

public static class SceneNames
{
    public const string Boot = "boot";
    public const string Hub = "hub";
    public const string Intro = "intro";
    public const string Level1 = "level_1";
    public const string Level2 = "level_2";
    public const string Level3 = "level_3";
    public const string Hive = "hive";
    public const string Studio = "Studio";

    public const int BootIndex = 0;
    public const int HubIndex = 1;
    public const int IntroIndex = 2;
}
