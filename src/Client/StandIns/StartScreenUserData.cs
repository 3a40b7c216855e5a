/*
 * Groups the start screen's texts, images and Facebook login object, all of which must be supplied
 * at creation; a VIP update leaves them untouched.
 */
namespace Poker.Client.Navigation;

public sealed class StartScreenUserData : SingletonCustom<StartScreenUserData>
{
    public required Text userName, moneyData, levelData, country, expirience;
    public required Image photo, expirienceSlider;
    public required SceneObject loginWithFacebook;
    public void UserVipUpdate(int vipStatus) { }
}
