/*
 * Names the sprites that the steps hand to TutorialPopup.Of, each built once and shared by the
 * popups that show it.
 */
namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    /// <summary>The steward's picture for each chapter's popups.</summary>
    public static class Pictures
    {
        public static readonly Sprite Welcome = new("tutorial/welcome");
        public static readonly Sprite Treasure = new("tutorial/treasure");
        /// <summary>
        /// Also shown by the royal chest popups in Elements.
        /// </summary>
        public static readonly Sprite Chest = new("tutorial/chest");
        public static readonly Sprite Shop = new("tutorial/shop");
        public static readonly Sprite Summon = new("tutorial/summon");
        public static readonly Sprite Elements = new("tutorial/elements");
        /// <summary>
        /// Passed with isChart set, unlike the others.
        /// </summary>
        public static readonly Sprite ElementChart = new("tutorial/element-chart");
        /// <summary>
        /// Create gives it to the after-boss popup too.
        /// </summary>
        public static readonly Sprite Goal = new("tutorial/goal");
    }
}
