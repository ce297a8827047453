namespace Tenon.Game;

/// <summary>The kind of an account. The numbers are stored and sent.</summary>
public enum AuthType
{
    Facebook = 1,
    Google = 2,
    Guest = 3,
}
