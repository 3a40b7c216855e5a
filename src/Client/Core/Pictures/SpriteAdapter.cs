namespace Poker.Client.Core;

/// <summary>The picture of an object. On an object without one it reads as nothing and ignores what is written.</summary>
public sealed class SpriteAdapter
{
    readonly Image? image;

    public SpriteAdapter(SceneObject source)
    {
        image = source.Get<Image>();
        if (image is null)
            Log.Error("Adapter error!!!");
    }

    public Sprite? sprite { get => image?.Sprite; set => image?.Sprite = value; }
}
