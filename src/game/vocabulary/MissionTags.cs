/*
 * Holds the tag strings that game code compares or searches by; doors and activity zones, for
 * instance, ignore volumes not tagged "Player".
 */
namespace Satchel.Vocabulary;

/// <summary>The tags of the mission volumes and markers that level scenes place.</summary>
public static class MissionTags
{
    /// <summary>
    /// Compared with a case-sensitive !=, so scene tags must match this spelling exactly.
    /// </summary>
    public const string Player = "Player";
    public const string Fix = "Fix";
    public const string Park = "park";
    public const string Bath = "bath";
    public const string CheckPoint = "CheckPoint";
    public const string Remove = "remove";
    public const string Race = "race";
    public const string Book = "book";
    /// <summary>
    /// FriendDino looks up its next prey by this tag.
    /// </summary>
    public const string Enemy = "Enemy";
    public const string FinishLine = "finishLine";
    public const string PointsPicked = "pointsPicked";
    public const string Parking = "Parking";
    public const string OtherParking = "otherParking";
}
