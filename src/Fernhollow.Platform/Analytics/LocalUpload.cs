/*
 * Settles a request once: the responder's answer, Wait or Dispose sets Result, and whichever comes
 * first wins.
 */
namespace Fernhollow.Platform.Analytics;

/// <summary>A request that is served on this computer, when its responder answers.</summary>
internal sealed class LocalUpload : IUpload
{
    private readonly Responder responder;
    private readonly Func<bool, UploadResult> serve;

    public LocalUpload(Responder responder, Func<bool, UploadResult> serve)
    {
        (this.responder, this.serve) = (responder, serve);
        responder.Answer(Serve);
    }

    public UploadResult? Result { get; private set; }

    public void Wait(TimeSpan atMost)
    {
        // Serves at once instead of blocking; a stalled responder leaves Result empty.
        if (responder.Conduct != Conduct.Stalls)
        {
            Serve(responder.Conduct == Conduct.Works);
        }
    }

    public void Dispose() => Result ??= new UploadResult(0, "The request was given up");

    /// <summary>
    /// Once Result is set, serve is not run, so a batch served by Wait is not stored again when the
    /// responder answers.
    /// </summary>
    private void Serve(bool works) => Result ??= serve(works);
}
