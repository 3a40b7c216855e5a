/*
 * Names the kinds of story that FacebookPost.PostStory takes as its argument.
 */
namespace Poker.Client.Social;

public enum FbPost
{
    sitngo,
    jackpot,
    welcome, vip, chips_send
}
