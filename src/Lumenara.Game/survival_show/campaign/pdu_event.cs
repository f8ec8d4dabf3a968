using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The manager's prompt between episodes: a word on the contestant's class and an article that buys bonus points.
/// After episode 1 it also announces the centre vote, which it opens; after the others it closes the episode.
/// </summary>
public sealed partial class pdu_event : Screen
{
    const float AnswerDelay = 3;
    const float NoticeSeconds = 1.5f;

    int episode;
    int rank;
    string name = "";
    long price;

    public override void OnBack() { }

    /// <summary>The prompt that follows the rank chart or the order chart of an episode.</summary>
    public static pdu_event Open(int episode) => Windows.Open<pdu_event>(prepare: prompt => prompt.episode = episode);

    /// <summary>After the introduction: the manager's word on the contestant's class.</summary>
    public void next_1()
    {
        ShowGroup(2);
        manager_talk_box.Active = true;
        if (PromptAccount.ManagerRow(rank) is { } managerRow && PromptAccount.ContentRow(rank) is { } contentRow)
        {
            manager_text.Text = Text.Row(managerRow);
            content_text.Text = name + Text.Row(contentRow);
        }
    }

    /// <summary>Before the centre vote, the manager explains what comes.</summary>
    public void next_1_5()
    {
        ShowGroup(3);
        content_text.Text = $"{Text.Row(Rows.PromptCentreVoteNext)} {Text.Row(Rows.PromptCentreVoteOwnChoice)}";
    }

    /// <summary>The offer of an article, priced by the contestant's class.</summary>
    public void next_2()
    {
        ShowGroup(OfferGroup);
        if (PromptAccount.OfferRow(rank) is { } offerRow && PromptAccount.Price(episode, rank) is { } classPrice)
        {
            content_text.Text = Text.Row(episode == 1 ? Rows.OfferBeforeVote : offerRow);
            price = classPrice;
        }
        yes_Text.Text = Amounts.Price(price);
        yes_talk_box.Text = Text.Row(Rows.OfferQuestion);
    }

    /// <summary>Buys the article when the money suffices; the money is taken when the episode closes.</summary>
    public void btn_yes()
    {
        if (!PromptAccount.Buy(price))
        {
            need_money.Text = Text.Row(Rows.NotEnoughMoney);
            need_money_obj.Active = true;
            After(NoticeSeconds, need_obj_false);
            return;
        }
        audio_controll.cha_ching();
        Effects.Gain(Node, new(0, -300), "+10,000", Icons.Heart);
        Answered(name + Text.Row(Rows.ArticleOut));
    }

    public void btn_no()
    {
        PromptAccount.Refuse();
        Answered($"{Text.Row(Rows.ArticleRefused)} {Text.Row(Rows.ArticleTalentAlone)}");
    }

    public void btn_opening_2() => Announce(6, Rows.AnnounceCandidates);

    public void btn_opening_3() => Announce(7, Rows.AnnounceCentreLeads);

    /// <summary>Closes the prompt and, with it, the episode; after episode 1 the centre vote follows.</summary>
    public void _Exit()
    {
        switch (episode)
        {
            case 0:
                Episodes.ShowOffice();
                PromptAccount.CloseFirstEpisode();
                Episodes.CloseStation();
                break;
            case 1:
                Episodes.CloseStation();
                Episodes.OpenCentreVote();
                break;
            case 2:
                PromptAccount.CloseCutEpisode(3, Campaign.Ranking);
                Episodes.ShowOffice();
                Episodes.CloseStation();
                break;
            default:
                PromptAccount.CloseCutEpisode(4, [.. Campaign.ColourStageResult.Take(Campaign.Survivors(3))]);
                Episodes.ShowOffice();
                Episodes.CloseStation();
                break;
        }
        Close();
    }

    int OfferGroup => episode == 1 ? 4 : 3;

    protected override void OnStart()
    {
        PromptAccount.Open(episode);
        name = SurvivalShow.ContestantNameKey.Value;
        rank = SurvivalShow.ContestantClassKey.Value;
        manager_talk_box.Active = false;
        need_money_obj.Active = false;
        ShowGroup(1);
        content_text.Text = $"{Text.Row(Rows.PromptEpisodeOver)} {Text.Row(Rows.PromptManagerThinks)}";
        if (episode < 3)
            yes.Caption += "\n+10,000";
        price = Campaign.ArticlePrice;
    }

    void need_obj_false() => need_money_obj.Active = false;

    void Answered(string text)
    {
        ShowGroup(0);
        content_text.Text = text;
        After(AnswerDelay, episode == 1 ? btn_opening_1 : _Exit);
    }

    void btn_opening_1() => Announce(5, Rows.AnnounceVoteOne);

    void Announce(int group, int row)
    {
        ShowGroup(group);
        manager_talk_box.Active = false;
        content_text.Text = Text.Row(row);
    }

    /// <summary>One group of buttons at a time; 0 hides them all.</summary>
    void ShowGroup(int shown)
    {
        for (var group = 1; group <= buttons.Count; group++)
            buttons[group - 1].Active = group == shown && group != OfferGroup;
        offer.Active = shown == OfferGroup;
    }

    void NextAfterComment()
    {
        if (episode == 1)
            next_1_5();
        else
            next_2();
    }
}
