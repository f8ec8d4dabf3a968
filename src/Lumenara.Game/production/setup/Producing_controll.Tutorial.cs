using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

// The tutorial leads through the set-up in three lessons, in which the arrow moves to whatever is still missing.
public sealed partial class Producing_controll
{
    void Guide()
    {
        if (Tutorial.At(TutorialStepId.AlbumIdea))
            GuideIdea();
        else if (Tutorial.At(TutorialStepId.ChoosePerformers) || Tutorial.At(TutorialStepId.ChooseWriters))
            GuideHiring();
    }

    void GuideIdea()
    {
        Tutorial.PointAt(
            !SavedAlbum.HasTitle ? titleButton
            : !TopicSelected ? topicButton
            : !HasIdea ? btn_concept[(int)Concept.Cool]
            : Members.Count == 0 ? picker.FirstCard
            : nextButtons[(int)Step.Idea]
        );
        // Any number of members may be ticked, so their cards must all be in reach.
        if (HasIdea)
            Tutorial.HideGrey();
        else
            Tutorial.GreyBehind(null);
    }

    void GuideHiring()
    {
        var unstaffed = StepFields.Where(field => draft.HiredFor(field).Count == 0).ToList();
        if (unstaffed is [])
            Tutorial.PointAt(nextButtons[(int)step_int]);
        else if (unstaffed is [var field])
            Tutorial.PointAt(hireRows[field].Items.Children[0]);
    }
}
