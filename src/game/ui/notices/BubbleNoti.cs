namespace Harthcore;

/// <summary>A speech bubble that pops open with an icon or a text.</summary>
public sealed class BubbleNoti : Component
{
    public UiImage? iconImg;

    /// <summary>The face that holds the icon.</summary>
    public SceneObject? showIcon;

    /// <summary>The face that holds the text.</summary>
    public SceneObject? onlyContent;
    public UiText? contentTxt;

    /// <summary>The part that pops open; authored with no height.</summary>
    public UiRect bubble = null!;

    /// <summary>Seconds of the opening.</summary>
    public float timeTween = 0.1f;

    public void Init(Picture? icon)
    {
        if (iconImg is null)
            Log.Error("Icon Img in bubble is null");
        else
            iconImg.Picture = icon;
        Open(withIcon: true);
    }

    public void Init(string content)
    {
        if (contentTxt is null)
            Log.Error("Content txt in bubble is null");
        else
            contentTxt.Text = content;
        Open(withIcon: false);
    }

    public void ShowBubble()
    {
        var scale = bubble.Transform.LocalScale;
        bubble.Transform.TweenScale(scale with { Y = scale.X }, timeTween);
    }

    private void Open(bool withIcon)
    {
        showIcon?.Active = withIcon;
        onlyContent?.Active = !withIcon;
        ShowBubble();
    }
}
