namespace Tenon.Game;

// The other way to change scenes: two boards slam shut. No screen uses it at present.
public sealed partial class LoadSceneUtil
{
    private const float transitionTime = 0.5f;

    private Image topWood = null!;
    private Image bottomWood = null!;

    private static float OpenY => Math.Max(Screen.Height * 0.5f, 960);

    public void OnLoadScene(string sceneName)
    {
        topWood.SetActive(true);
        bottomWood.SetActive(true);
        Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_OUT);
        Tween.Sequence(this)
            .Then(topWood.SlideYTo(0, 0.5f, Ease.OutBounce))
            .With(bottomWood.SlideYTo(0, 0.5f, Ease.OutBounce))
            .Call(() => Scenes.Load(sceneName))
            .Wait(transitionTime)
            .Call(() => Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_IN))
            .Then(topWood.SlideYTo(OpenY, 0.3f, Ease.InSine))
            .With(bottomWood.SlideYTo(-OpenY, 0.3f, Ease.InSine));
    }
}
