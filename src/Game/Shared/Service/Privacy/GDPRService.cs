using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Service.Privacy;

/// <summary>The mail in which a player who rated the game low can say why.</summary>
public sealed class GDPRService : Singleton<GDPRService>
{
    public void OpenFeedbackMailer() => SupportMail.Open(
        WordService.I.GetWord("fb_mail_adress"),
        WordService.I.GetWord("fb_mail_subject"),
        WordService.I.GetWord("fb_mail_body"));
}
