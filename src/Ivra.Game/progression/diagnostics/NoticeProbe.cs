using TN;

namespace Ivra.Progression;

/// <summary>A diagnostic: opens a notice and puts its picture into the scene's image named "TempTexture".</summary>
public sealed class NoticeProbe : Component
{
    public required Notice notice;

    public void Click_Detail() => notice.GetDetail(success =>
    {
        if (success)
            ShowPicture().Forget();
    });

    async Task ShowPicture()
    {
        if (await notice.GetTexture() is not { } picture || Scenes.Root.Find("TempTexture")?.Get<Image>() is not { } image)
            return;
        image.Sprite = picture;
        image.UseNativeSize();
    }
}
