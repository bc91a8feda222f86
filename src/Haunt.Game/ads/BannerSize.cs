/*
 * Names the banner shapes that Awake in Ads_Manager turns into AdSize values.
 */
namespace Haunt.Game.Ads;

public enum BannerSize
{
    Small = 0,
    Smart = 1,
    LeaderBoard = 2,
    Adaptive = 3,
}
