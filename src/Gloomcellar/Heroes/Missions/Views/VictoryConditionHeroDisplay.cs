/*
 * Pairs a hero element's arms and name with an optional share below them. Create builds the pair,
 * and one of the two Init overloads then sets the element and shows or hides the share.
 */
using static System.FormattableString;

namespace KOB.Levels;

/// <summary>One element of the heroes that a mission sends, with an optional share.</summary>
public sealed class VictoryConditionHeroDisplay(SceneObject percentContainer, Label heroPercentageDisplay, HeroElementDisplay heroComponent)
    : Component
{
    public static VictoryConditionHeroDisplay Create()
    {
        var hero = HeroElementDisplay.Create(iconSize: 76);
        var percent = Label(Theme.Caption);
        var container = Row(percent).Tall(Theme.LineHeight.Small).Fitted(Axes.Horizontal).Named("Percent");
        return Column(hero, container).Spaced(0).Aligned(Align.Center, Align.Start).Fitted().Named("Hero")
            .Object.Add(new VictoryConditionHeroDisplay(container.Object, percent, hero));
    }

    public void Init(Element element)
    {
        heroComponent.Init(element);
        percentContainer.Active = false;
    }

    /// <param name="percent">A share from 0 to 1.</param>
    public void Init(Element element, float percent)
    {
        heroComponent.Init(element);
        percentContainer.Active = true;
        // Adding 0.5 before the cast rounds a positive share to the nearest whole percent: 0.256
        // gives 26.1, shown as "+26%".
        heroPercentageDisplay.Text = Invariant($"+{(int)(0.5f + (percent * 100))}%");
    }
}
