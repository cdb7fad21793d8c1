namespace Velm.Services;

/// <summary>A row of stars and three answers. Any number of stars counts as a rating.</summary>
public sealed class RateDialog : Component
{
    /// <summary>The lit face of each star, from the left.</summary>
    public List<SceneObject> Stars = [];
    public Action<RateResult>? Answered;

    public int Rating { get; private set; }

    protected override void OnCreated() => Light(Stars.Count);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Answer(RateResult.NotNow);
    }

    public void Light(int stars)
    {
        Rating = stars;
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Active = i < stars;
    }

    public void Answer(RateResult result)
    {
        Owner.Destroy();
        Answered?.Invoke(result);
    }
}
