namespace Tenon.Engine;

/// <summary>A button that is on or off, and shows its mark while it is on.</summary>
public class Toggle(SceneObject? mark = null) : Button
{
    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            mark?.SetActive(value);
            OnValueChanged.Raise(value);
        }
    }

    protected override void OnAttach() => mark?.SetActive(IsOn);

    protected override void Clicked()
    {
        IsOn = !IsOn;
        base.Clicked();
    }
}
