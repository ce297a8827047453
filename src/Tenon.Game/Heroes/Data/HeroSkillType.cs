/*
 * Lists the skill kinds for HeroData.skillType; Horizontal, being zero, is the default.
 */
namespace Tenon.Game;

public enum HeroSkillType
{
    Horizontal,
    Vertical,
    Matrix,
    Cross,
    Guitarist,
    Wizard,
}
