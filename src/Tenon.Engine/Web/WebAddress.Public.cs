namespace Tenon.Engine;

public static partial class WebAddress;
