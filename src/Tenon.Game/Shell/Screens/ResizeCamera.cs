namespace Tenon.Game;

/// <summary>Backs the camera off on a narrow screen, so that the same width stays in view.</summary>
public sealed class ResizeCamera : Component
{
    private const float cameraSourceSize = Camera.DesignHalfHeight;

    protected override void OnWake()
    {
        float designAspect = ScreenHelper.IsPad() ? 0.75f : 0.5625f;
        Camera.HalfHeight = Math.Max(cameraSourceSize, designAspect / (Screen.Width / Screen.Height) * cameraSourceSize);
    }
}
