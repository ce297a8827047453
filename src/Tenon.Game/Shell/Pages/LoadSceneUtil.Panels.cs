namespace Tenon.Game;

// The other way to change scenes: two boards slam shut. No screen uses it at present.
public sealed partial class LoadSceneUtil
{
    private const float transitionTime = 0.5f;

    // Where the boards stand when shut.
    private const float topFromY = 0, bottomFromY = 0;

    private Image topWood = null!;
    private Image bottomWood = null!;

    // Where they stand when open, off the screen.
    private static float topToY => Math.Max(Screen.Height * 0.5f, 960);

    private static float bottomToY => -topToY;

    public void OnLoadScene(string sceneName)
    {
        topWood.SetActive(true);
        bottomWood.SetActive(true);
        Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_OUT);
        Tween.Sequence(this)
            .Then(topWood.SlideYTo(topFromY, 0.5f, Ease.OutBounce))
            .With(bottomWood.SlideYTo(bottomFromY, 0.5f, Ease.OutBounce))
            .Call(() => Scenes.Load(sceneName))
            .Wait(transitionTime)
            .Call(() => Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_IN))
            .Then(topWood.SlideYTo(topToY, 0.3f, Ease.InSine))
            .With(bottomWood.SlideYTo(bottomToY, 0.3f, Ease.InSine));
    }
}
