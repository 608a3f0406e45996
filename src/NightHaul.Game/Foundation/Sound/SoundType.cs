/*
 * Names the sounds a caller can ask for; a SoundEffect carries one of these values in its
 * soundType to say which kind it plays. A SoundEffect whose soundType is not set counts as Click,
 * the value 0.
 */
namespace NightHaul.Game;

public sealed partial class SoundController
{
    /// <summary>The sound kinds that game code plays by one call.</summary>
    public enum SoundType
    {
        Click = 0,
        GroundCollide = 1,
        Clank = 2,
        Pickup = 3,
        Hit = 4,
        Shoot = 5,
        Loot = 6,
        GiveOrder = 7,
        Death = 8,
        Buy = 9,
        Unlock = 10,
        Alarm = 11,
        DriveAway = 12,
        OpenShop = 13,
        OpenMap = 14,
        Hello = 15,
        Bye = 16,
        BonusVictory = 17,
        SpecialPopIn = 18,
        AdPanel = 19,
        CardReceived = 20,
        Explosion = 21,
        Throw = 22,
        GuardShoot = 23,
        BulletRicochetMetal = 24,
    }
}
