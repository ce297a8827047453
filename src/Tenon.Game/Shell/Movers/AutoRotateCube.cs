namespace Tenon.Game;

/// <summary>Tumbles a piece of debris for a while, then destroys it. Turns about x and y show as the flat picture narrowing.</summary>
public sealed class AutoRotateCube(float AudoDestroyTime = 3) : Component
{
    private System.Numerics.Vector3 rotationValue;
    private System.Numerics.Vector3 turned;
    private Vector2 restScale;
    private float time;

    protected override void OnFirstFrame()
    {
        rotationValue = new(Chance.Looks.Range(-5, 5), Chance.Looks.Range(-5, 5), Chance.Looks.Range(-5, 5));
        restScale = Node.Scale;
    }

    protected override void OnUpdate()
    {
        turned += rotationValue;
        Node.Rotation += rotationValue.Z;
        Node.Scale = restScale * new Vector2(Curves.Direction(turned.Y).X, Curves.Direction(turned.X).X);
        if ((time += Clock.Delta) > AudoDestroyTime)
        {
            this.Destroy();
        }
    }
}
