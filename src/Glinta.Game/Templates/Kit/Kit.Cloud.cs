namespace Glinta;

public static partial class Kit
{
    /// <summary>A hidden speech bubble for <see cref="CloudFadeout.Show"/>. Its parent must not be a row or a column.</summary>
    public static SceneObject Cloud()
    {
        var cloud = new CloudFadeout();
        return Image("ui/bubble", 470, 110,
            Image("ui/bubble-tail", 60, 44).At(Anchors.Bottom, 0, -CloudFadeout.TailOverlap).As(out cloud.tail),
            Value(size: 30, width: 420).At(0, 3).As(out cloud.Cloud_text))
            .Named("Cloud").With(cloud).Hidden();
    }
}
