namespace Tenon.Game;

/// <summary>A handle on one class of the native side.</summary>
public sealed class NativeClass
{
    private readonly INativeSide side;
    private readonly string name;

    private NativeClass(INativeSide side, string name)
    {
        this.side = side;
        this.name = name;
    }

    /// <summary>
    /// The handle of one of <see cref="NativeClasses"/>, or null when the class or the whole native side is absent.
    /// </summary>
    public static NativeClass? Find(string subName)
    {
        var name = Reg.GetJavaClassName(subName);
        return Runtime.Find<INativeSide>() is { } side && side.HasClass(name) ? new NativeClass(side, name) : null;
    }

    public void Call(string method, params object?[] arguments) => side.Call(name, method, arguments);

    /// <summary>The method's answer, or null when it gives none of that type.</summary>
    public T? Ask<T>(string method, params object?[] arguments)
        where T : struct => side.Call(name, method, arguments) as T?;

    public string? AskText(string method, params object?[] arguments) => side.Call(name, method, arguments) as string;
}
