/*
 * Names the sounds requested through ElementsSounds.Play, such as IconExplosion at a cascade step
 * and IconWildEarth when an earth wild animates.
 */
namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>The Elements machine's own sounds.</summary>
public enum ElementsClip
{
    IconExplosion = 0,
    ExplosionsLanding = 1,
    IconWildEarth = 2,
    IconWildFireStart = 3,
    IconWildFireNear = 4,
    IconWildWaterMove = 5,
    IconWildWindShot = 6,
    IconWildWindMove = 7,
    IconLock = 8,
}
