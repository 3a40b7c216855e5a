namespace Poker.Client.Social;

public enum FbPost
{
    welcome, vip, chips_send
}
