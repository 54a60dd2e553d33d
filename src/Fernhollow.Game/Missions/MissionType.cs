namespace Fernhollow.Game.Missions;

/// <summary>The kinds of mission. Each name is also the preference key of that kind's progress.</summary>
public enum MissionType
{
    MonsterHunter,
    RichMan,
    Athlete,
    Warrior,
    BossBattle,
    EnduringWarrior,
    BigSpender,
    Rescuer,
    ParkourMaster,
    CompleteMap1,
    CompleteMap2,
    CompleteMap3,
    CompleteMapHive,
    NoDamager,
    SpeedRunLevel1,
    SpeedRunLevel2,
    SpeedRunLevel3,
    SpeedRunLevelHive,
}
