using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Gifts fly from seat to seat.
public sealed partial class RoomGameManager
{
    const float GiftFlightSeconds = 1;
    const float GiftRestSeconds = 0.2f;

    /// <summary>Where the gift of a sender who is not at the table comes from.</summary>
    static readonly Vector2 AboveTheBoard = new(0, 95);

    public required Func<Image> newGift;

    /// <summary>Holds the gifts in flight.</summary>
    public required SceneObject movedGifts;

    /// <summary>Puts the gift that a player has brought along on his seat.</summary>
    public void ShowGifts(RoomUser player)
    {
        var gifts = (player.inbox ?? []).Select(entry => Json.Parse<InboxGift>(entry));
        if (gifts.LastOrDefault(entry => entry is { type: "gift", gift: not null }) is { } latest)
            MoveGift(senderId: -1, player.id, latest.gift?.pic);
    }

    /// <summary>Without a sender the gift is there at once; otherwise it sets off when its picture has loaded.</summary>
    public void MoveGift(int senderId, int reciverId, string? pic)
    {
        if (string.IsNullOrEmpty(pic) || !Players.Exists(player => player.id == reciverId))
            return;
        var gift = newGift();
        movedGifts.Add(gift);
        if (senderId <= 0)
        {
            gift.LoadPhoto(PictureUrls.Gift(pic));
            SetupUserGift(reciverId, gift);
            return;
        }
        gift.Object.Opacity = 0;
        gift.LoadPhoto(PictureUrls.Gift(pic), () => ShowGift(senderId, reciverId, gift));
    }

    Vector2 GetPosition(int id) => GetController(id)?.giftPlace.WorldPosition ?? AboveTheBoard;

    void ShowGift(int senderId, int reciverId, Image gift)
    {
        gift.Object.Opacity = 1;
        gift.Object.WorldPosition = GetPosition(senderId);
        gift.Run(Move(reciverId, gift));
    }

    IEnumerable<Wait> Move(int reciverId, SceneObject gift)
    {
        foreach (var step in Tween.MoveTo(gift, GetPosition(reciverId), GiftFlightSeconds, Ease.InOut))
            yield return step;
        yield return Wait.Seconds(GiftRestSeconds);
        SetupUserGift(reciverId, gift);
    }

    void SetupUserGift(int reciverId, SceneObject gift)
    {
        if (GetController(reciverId) is { } seat)
            seat.AddGiftObj(gift);
        else
            gift.Destroy();
    }
}
