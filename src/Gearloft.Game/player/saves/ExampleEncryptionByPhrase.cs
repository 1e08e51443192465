/*
 * Runs EncryptionByPhrase both ways with one phrase: OnClickEncrypt fills encryptedText from the
 * input field, and OnClickDecrypt turns that label's text back into decryptedText.
 */
namespace Gearloft.Game.Player.Saves;

/// <summary>Lets a tester scramble and unscramble a text on a screen.</summary>
public sealed class ExampleEncryptionByPhrase : Component
{
    public InputField inputFieldToEncrypt = null!;
    public InputField encryptionPhraseInput = null!;
    public Label encryptedText = null!;
    public Label decryptedText = null!;

    public void OnClickEncrypt() => encryptedText.Text = Apply(EncryptionByPhrase.Encrypt, inputFieldToEncrypt.Text);

    public void OnClickDecrypt() => decryptedText.Text = Apply(EncryptionByPhrase.Decrypt, encryptedText.Text);

    protected override void OnStart()
    {
        inputFieldToEncrypt.Text = "Ore goes in on the left.\nMoney comes out on the right.";
        encryptionPhraseInput.OnClick();
    }

    /// <summary>
    /// An empty phrase gives an empty result here, because both scrambler methods throw on an empty
    /// key.
    /// </summary>
    private string Apply(Func<string, string, string> scramble, string text) =>
        encryptionPhraseInput.Text == "" ? "" : scramble(text, encryptionPhraseInput.Text);
}
