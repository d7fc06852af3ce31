namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiNotification = null!;
    public Label uiNotification_head_text = null!;
    public Label uiNotification_text = null!;

    /// <summary>The frame that holds the notice box, the offers and the reward pop-ups.</summary>
    public SceneObject uiNotificationPopUp = null!;
    public SceneObject uiNotificationPopUp_sub_panel_1 = null!;
    public SceneObject uiNotificationPopUp_notibox_panel = null!;
    public Label uiNotificationPopUp_notibox_text_head = null!;
    public Label uiNotificationPopUp_notibox_text_detail = null!;

    /// <summary>The notice box with a picture over its heading, for the headings that have one.</summary>
    public SceneObject uiNotificationPopUp_pictured_panel = null!;
    public Picture uiNotificationPopUp_pictured_picture = null!;
    public Label uiNotificationPopUp_pictured_text_head = null!;
    public Label uiNotificationPopUp_pictured_text_detail = null!;

    /// <summary>The picture that a notice shows, by its heading's key.</summary>
    public Dictionary<string, Texture?> noticePictures = [];

    /// <summary>Every other pop-up of the notice frame; each one's builder enters it here.</summary>
    public List<SceneObject> allHiddenAllNotification = [];

    public void ShowNotification(string _headText, string _detailText)
    {
        uiNotification.SetActive(true);
        (uiNotification_head_text.Text, uiNotification_text.Text) = (_headText, _detailText);
    }

    /// <summary>Shows the notice box alone, with texts that are already localized.</summary>
    public void OpenNotificationText(string _textHead, string _textDetail) => OpenNotificationText(() => _textHead, () => _textDetail);

    /// <summary>Shows the notice box alone, with texts made again at each switch of language.</summary>
    public void OpenNotificationText(Func<string> head, Func<string> detail) =>
        ShowNoticeBox(uiNotificationPopUp_notibox_panel, uiNotificationPopUp_notibox_text_head, head, uiNotificationPopUp_notibox_text_detail, detail);

    /// <summary>Shows the notice box for two text keys, with the heading's picture if it has one; the arguments fill the second.</summary>
    public void Notify(string headKey, string textKey, params object[] arguments)
    {
        string Head() => LocalizationManager.Localize(headKey);
        string Detail() => arguments.Length == 0 ? LocalizationManager.Localize(textKey) : LocalizationManager.Localize(textKey, arguments);
        if (!noticePictures.TryGetValue(headKey, out var picture))
        {
            ShowNoticeBox(uiNotificationPopUp_notibox_panel, uiNotificationPopUp_notibox_text_head, Head, uiNotificationPopUp_notibox_text_detail, Detail);
            return;
        }

        uiNotificationPopUp_pictured_picture.Texture = picture;
        ShowNoticeBox(uiNotificationPopUp_pictured_panel, uiNotificationPopUp_pictured_text_head, Head, uiNotificationPopUp_pictured_text_detail, Detail);
    }

    public void OpenNitificationSendGift() => Notify("Notification", "Adventure_13");

    /// <summary>Closes every notice, then shows this pop-up of the notice frame and what holds it.</summary>
    public void ShowAlone(SceneObject popUp)
    {
        HiddenAllNotification();
        for (var node = popUp; node != uiNotificationPopUp.Parent; node = node.Parent!)
        {
            node.SetActive(true);
        }
    }

    private void ShowNoticeBox(SceneObject box, Label headLabel, Func<string> head, Label detailLabel, Func<string> detail)
    {
        ShowAlone(box);
        detailLabel.FollowWrapped(detail);
        headLabel.FollowWrapped(head);
    }

    public void HiddenAllNotification()
    {
        uiNotificationPopUp_sub_panel_1.SetActive(false);
        uiNotificationPopUp.SetActive(false);
        uiNotificationPopUp_notibox_panel.SetActive(false);
        allHiddenAllNotification.ForEach(popUp => popUp.SetActive(false));
    }
}
