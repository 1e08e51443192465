/*
 * Supplies the popup's button texts and a sentence for each outcome, both by plain lookup with no
 * state. Buttons knows ten languages, English being the fallback, while Status has only English
 * and Korean, so a French player gets French buttons but an English sentence.
 */
using static Tolvern.CrossMarketing.CrossMarketingState;

namespace Tolvern.CrossMarketing;

/// <summary>The module carries its own words, because it serves games with other languages than this one's.</summary>
internal static class PromotionTexts
{
    public static (string Install, string Close) Buttons(SystemLanguage language) => language switch
    {
        SystemLanguage.French => ("Installez-vous maintenant!", "Non Merci..."),
        SystemLanguage.German => ("Installieren Sie jetzt!", "Nein, danke..."),
        SystemLanguage.Japanese => ("今設置します！", "結構です。"),
        SystemLanguage.Korean => ("지금 설치하기!", "괜찮아요..."),
        SystemLanguage.Portuguese => ("Instala agora!", "Não Obrigado..."),
        SystemLanguage.Russian => ("Установите сейчас!", "Нет, спасибо..."),
        SystemLanguage.Spanish => ("¡Instala ahora!", "No, gracias."),
        SystemLanguage.ChineseSimplified => ("现在安装！", "不，谢谢..."),
        SystemLanguage.ChineseTraditional => ("現在安裝！", "不，謝謝..."),
        _ => ("Install Now!", "No Thanks..."),
    };

    /// <summary>
    /// The language is null when the manager has no client, and the sentence is then English.
    /// States without a sentence, such as None, Inpression, DownloadTry and the bare Done, give an
    /// empty text.
    /// </summary>
    public static string Status(CrossMarketingState state, SystemLanguage? language)
    {
        var (english, korean) = state switch
        {
            Fail_ConnectFail => ("Check your internet state.", "인터넷 연결 상태를 확인해주세요."),
            Fail_AlreadyInstall or Fail_FirstTime or Fail_RepeatTime or Fail_SpriteNotLoad or Fail_WrongData or Fail_NoData or Fail_WrongLink or Fail =>
                ("Not arrive to useful information!", "유익한 정보가 아직 도착하지 않았습니다!"),
            Done_DownloadSuccess => ("Congrat your choice!", "멋진 선택을 하셨군요!"),
            Done_DownloadFail or Done_CloseUI => ("We will come to more charming info!", "더 매력적인 정보로 찾아올께요!"),
            _ => ("", ""),
        };
        return language == SystemLanguage.Korean ? korean : english;
    }
}
