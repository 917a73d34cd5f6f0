using System.Collections;
using System.Text.Json;

namespace Sollum.Client;

// The legacy patcher's side of the launcher: its version step, and what the launcher shows of its events.
public sealed partial class UICheckAPKUpdate
{
    private const string UpdateCompleted = "Update Completed";

    private Routine? _patcherNabiz;

    /// <summary>Called by the legacy patcher after its version step.</summary>
    public void LoadAnimatedBG() { }

    private void LinkPatcher(bool link)
    {
        if (_nPatcherController is not { } patcher)
            return;
        if (link)
        {
            patcher.OnLocalVersionSettet += ShowVersion;
            patcher.NoNeedUpdate += PatcherDone;
            patcher.OnDownloadingComplete += PatcherDone;
            patcher.OnProgressChanged += PatcherProgress;
            return;
        }
        patcher.OnLocalVersionSettet -= ShowVersion;
        patcher.NoNeedUpdate -= PatcherDone;
        patcher.OnDownloadingComplete -= PatcherDone;
        patcher.OnProgressChanged -= PatcherProgress;
    }

    // Also installs the legacy substitution, without which no legacy pack or mod opens.
    private void PatcherVersionStep()
    {
        if (_nPatcherController is not { } patcher)
            return;
        patcher.OnFetchCompleted();
        try
        {
            patcher.CheckUpdates();
        }
        catch (JsonException error)
        {
            // A list that does not parse must not keep the player from the content update and START.
            Log.Warning("[NPatcherController] surum listesi okunamadi: " + error.Message);
        }
    }

    private void PatcherDone()
    {
        _progressObject.SetActive(false);
        _imgProgress.FillAmount = 1;
        _txtUpdate.Text = UpdateCompleted;
        if (PeltaTemasi.Bu(this))
            return;
        _btnStart.Interactable = true;
        _btnStartNabiz?.Stop();
        _patcherNabiz?.Stop();
        _btnStart.Transform.LocalScale = new Vector3(1.5f);
        _patcherNabiz = Run(PatcherPulse());
    }

    private void PatcherProgress(float fraction)
    {
        if (NPatcherController.DownloadType < 4)
        {
            _imgProgress.FillAmount = fraction;
            var name = _nPatcherController?.CurrentDownloadingFileName ?? "";
            _txtUpdate.Text = string.Format("{0} is Updating (%{1})", name, (int)(fraction * 100));
            return;
        }
        var (done, total) = (NPatcherController.TotalDownloadedBytes, NPatcherController.TotalDownloadableBytes);
        var share = (float)((decimal)done / (total == 0 ? 838_860_800m : total));
        _txtUpdate.Text = string.Format(
            "Files({0}/{1}) - {2}/{3} - (%{4})",
            NPatcherController.TotalDownloadedFilesCount + 1,
            NPatcherController.TotalDownloadableFilesCount,
            done.ConvertIntToMBString(),
            total.ConvertIntToMBString(),
            (int)(share * 100)
        );
        _imgProgress.FillAmount = share;
    }

    // Between one and a half and twice the size, on scaled time.
    private IEnumerator PatcherPulse()
    {
        var (small, large, time) = (1.5f, 2f, 0f);
        while (true)
        {
            time += Time.Delta;
            if (time >= 0.5f)
                (small, large, time) = (large, small, 0);
            _btnStart.Transform.LocalScale = new Vector3(small + (large - small) * Maths.Clamp01(2 * time));
            yield return null;
        }
    }
}
