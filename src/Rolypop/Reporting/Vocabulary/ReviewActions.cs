namespace Rolypop.Reporting;

/// <summary>The buttons of the review panel.</summary>
public enum ReviewActions
{
    close,
    yes,
    star1,
    star2,
    star3,
    star4,
    star5,
}
