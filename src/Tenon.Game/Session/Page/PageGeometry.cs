namespace Tenon.Game;

/// <summary>Where things stand on the game page, in canvas units from its centre, and which draws over which.</summary>
public static class PageGeometry
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float TopBarY = 876;
    public const float GoalCardY = 704;
    public const float BoardY = 70;
    public const float TrayWellY = -615;
    public const float TraySlotsY = -555;
    public const float TraySlotPitch = 320;
    public const float PropBarY = -858;
    public const float PropX = 140;

    public const int BoardLabelSorting = 15;
    public const int LiftedPieceSorting = 20;
    public const int GuideHandSorting = 25;
    public const int FlightSorting = 30;
    public const int MaskSorting = 50;
    public const int BannerSorting = 60;
}
