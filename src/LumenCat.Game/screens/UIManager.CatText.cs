/*
 * Lets the player edit the current cat's text in a pop-up. Accepting a text that is too long shows
 * a notice and then reopens the editor; otherwise SaveCatText shows the new text at once and sends
 * it. If the request fails, the old text returns, provided the failed one is still in place.
 * ShowCatText keeps the cat and its home card in step.
 */
namespace LumenCat.Game;

// The editor of the current cat's free text.
public sealed partial class UIManager
{
    /// <summary>
    /// Inclusive: 70 characters are accepted, 71 are refused.
    /// </summary>
    public const int MaxCatTextLength = 70;

    public SceneObject uiNotificationPopUp_topic_edit_infomation = null!;
    public TextField uiNotificationPopUp_topic_InputField = null!;

    public void OpenCatWriteInfomationPopUp(string _text)
    {
        ShowAlone(uiNotificationPopUp_topic_edit_infomation);
        uiNotificationPopUp_topic_InputField.Text = _text;
        uiNotificationPopUp_topic_InputField.Focus();
    }

    public void OpenInfomationWritePopUp_Yes()
    {
        var text = uiNotificationPopUp_topic_InputField.Text;
        if (text.Length > MaxCatTextLength)
        {
            StartRoutine(RefuseLongCatText(text));
            return;
        }

        uiNotificationPopUp.SetActive(false);
        if (OwnCat(ProfileCatId) is { } cat)
        {
            StartRoutine(SaveCatText(cat.catUUID, cat.catText, text));
        }
    }

    public void OpenInfomationWritePopUp_No() => uiNotificationPopUp.SetActive(false);

    private IEnumerator RefuseLongCatText(string text)
    {
        Notify("Notification", "Comment_1");
        // Waits until the notice is closed, then reopens the editor with the refused text so that
        // the player can shorten it instead of typing it again.
        while (uiNotificationPopUp_notibox_panel.IsActive)
        {
            yield return null;
        }

        OpenCatWriteInfomationPopUp(text);
    }

    private IEnumerator SaveCatText(string catId, string oldText, string text)
    {
        var request = new RequestRunner(this, Server.setCatText(catId, text));
        ShowCatText(catId, text);
        yield return request.handle;

        // A later edit may have replaced this one meanwhile.
        if (!request.Succeeded && OwnCat(catId)?.catText == text)
        {
            ShowCatText(catId, oldText);
            Notify("Notification", "Comment_Failed");
        }
    }

    private void ShowCatText(string catId, string text)
    {
        OwnCat(catId)?.catText = text;
        // The cat is updated even when no card currently carries its id.
        if (myCatProfileChild.FirstOrDefault(page => page.catUUID == catId) is { } card)
        {
            card.catCommentText.Text = card.catText = text;
        }
    }
}
