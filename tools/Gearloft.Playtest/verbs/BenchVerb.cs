using System.Diagnostics;
using Gearloft.Content.UiKit;
using Gearloft.Desktop;
using Gearloft.Desktop.Window;
using Gearloft.Game.Data.Numbers;
using Gearloft.Game.Factory.Effects;
using Gearloft.Playtest.Bot;
using Gearloft.Playtest.Saves;

namespace Gearloft.Playtest.Verbs;

/// <summary>
/// Measures the heaviest factory in a real window, as fast as it will go. It runs in the tool's own load context,
/// so that the code is compiled as it is in the shipped game; a popup's first opening runs much code for the first
/// time, so its figures are the players' only from the tool published for a system, compiled ahead as the game is.
/// </summary>
internal static class BenchVerb
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 900;

    private static readonly string[] Popups = ["Factory", "Shop", "Collection", "Awards", "Machines", "Bank", "Settings", "UpgradeZone"];

    // The big numbers' round works on these, so that it makes no number of its own.
    private static readonly UnitS Money = new UnitS().SetValue("1234567890123456789");
    private static readonly UnitS Price = new UnitS().SetValue("987654321");
    private static readonly UnitS Working = new();

    public static void Run(double soakMinutes, int sales, PlayOptions options, Report report)
    {
        // As the game does it, before the renderer starts the threads that would each take a heap of their own.
        _ = NativeHeap.KeepLean();
        using var window = GameWindow.TryOpen("Gearloft bench") ?? throw new PlayException("The bench needs a display.");
        var folder = Directory.CreateTempSubdirectory("gearloft-");
        Seat.Start(folder.FullName, options.Seed, options.Language, options.Set, new DateTime(2030, 1, 7).Ticks);
        try
        {
            // As the game's window does it.
            VectorSprite.PaintsAhead = true;
            Art.PrepareAll().Wait();
            BuildHeaviestFactory();
            Measure(new Meter(window), report);
            if (soakMinutes > 0)
            {
                var soaked = Soak(soakMinutes, sales, window);
                report["soak_rss_mb"] = soaked.Select(reading => reading.Process).ToArray();
                report["soak_heap_mb"] = soaked.Select(reading => reading.Heap).ToArray();
                report["soak_committed_mb"] = soaked.Select(reading => reading.Committed).ToArray();
            }

            report["gl"] = window.IsAccelerated;
        }
        finally
        {
            Seat.Stop(cleanly: true);
            folder.Delete(recursive: true);
        }

        if (Seat.Errors is [var error, ..])
        {
            throw new PlayException(error);
        }
    }

    private static void BuildHeaviestFactory()
    {
        HeaviestFactory.Prepare();
        Seat.Until(() => Stage.SceneName == "Main", 5);
        Seat.Wait(1);
        HeaviestFactory.Fill();
    }

    private static void Measure(Meter meter, Report report)
    {
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(frame =>
        {
            HeaviestFactory.KeepBusy(frame);
            return meter.Frame();
        }).ToArray()[WarmUpFrames..];

        report["pieces"] = Stage.FindAll<Material_Script>().Count();
        report["elements_drawn"] = Runtime.ElementsDrawn;
        report["update_ms"] = Round(frames.Average(frame => frame.UpdateMs));
        report["physics_ms"] = Round(frames.Average(frame => frame.PhysicsMs));
        report["draw_ms"] = Round(frames.Average(frame => frame.DrawMs));
        report["frame_p99_ms"] = Round(frames.Select(frame => frame.TotalMs).Order().ElementAt(MeasuredFrames * 99 / 100));
        report["alloc_kb_per_frame"] = Round(frames.Average(frame => frame.Bytes - frame.PhysicsBytes) / 1024);
        report["physics_alloc_kb_per_frame"] = Round(frames.Average(frame => frame.PhysicsBytes) / 1024);
        var openings = Popups.ToDictionary(name => name, name => Opening(name, meter));
        report["first_popup_frame_ms"] = openings.ToDictionary(opening => opening.Key, opening => Round(opening.Value.Longest));
        report["open_popup_frame_ms"] = openings.ToDictionary(opening => opening.Key, opening => Round(opening.Value.Open));
        report["effect_request_bytes"] = AllocatedBy(RequestEveryEffect);
        report["big_number_bytes"] = AllocatedBy(WorkBigNumbers);
        report["rss_mb"] = Environment.WorkingSet >> 20;

        // The tool's runtime leaves the young generation uncapped, unlike the shipped game, so its committed memory can be the larger.
        var gc = GC.GetGCMemoryInfo();
        report["gc_heap_mb"] = gc.HeapSizeBytes >> 20;
        report["gc_committed_mb"] = gc.TotalCommittedBytes >> 20;
    }

    /// <returns>
    /// What a thousand rounds of the work allocate, with a frame played after each but not counted, after as many
    /// rounds again that bring what the work fills, such as the particles of an effect, to its usual size.
    /// </returns>
    private static long AllocatedBy(Action round)
    {
        long bytes = 0;
        for (var i = 0; i < 2000; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            bytes += i < 1000 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            Seat.Step();
        }

        return bytes;
    }

    /// <summary>One request of each of the factory's effects; a thousand rounds go round every ring many times.</summary>
    private static void RequestEveryEffect()
    {
        var at = new Vector2(0.5f, -1.7f);
        TouchExManager.main.Play(at);
        TouchExMoneyManager.main.Play(at);
        DiaFXManager.main.Play(at, 3);
        MoneyFxManager.main.Show("$1.5K", "", at);
        FlameManager.main.Play(at);
    }

    /// <summary>A round of what the game does with money and prices every frame: sums, differences, products, ratios, comparisons.</summary>
    private static void WorkBigNumbers()
    {
        Working.SetValue(Money);
        Working.C_Add(Price);
        _ = Working.C_Sub(Price);
        Working.C_Mul(1.05f).C_Mul(Price);
        Working.C_Div(3f);
        Working.C_Div(Price);
        _ = Working.C_isBigger(Money) || Working.GetRatio(Money) > 1;
    }

    /// <summary>Plays on, drawing every frame, and sells the company at even steps: memory should stay level.</summary>
    /// <returns>The process's memory after a full collection, at the start and after each stretch of play.</returns>
    private static List<(long Process, long Heap, long Committed)> Soak(double minutes, int sales, GameWindow window)
    {
        var frames = (int)(minutes * 60 / Seat.FrameSeconds / (sales + 1));
        List<(long Process, long Heap, long Committed)> memory = [Settled()];
        for (var stretch = 0; stretch <= sales; stretch++)
        {
            if (stretch > 0)
            {
                SellTheCompany();
            }

            for (var frame = 0; frame < frames; frame++)
            {
                HeaviestFactory.KeepBusy(frame);
                Seat.Step();
                window.Draw(Runtime.Draw);
            }

            memory.Add(Settled());
        }

        return memory;
    }

    private static void SellTheCompany()
    {
        // A reward or an offer that has just arrived would cover the bank.
        while (Hand.ClickAny(SteadyPlayer.WaysOut) || Seat.Click("HouseAd/Continue", 8))
        {
            Seat.Wait(1);
        }

        UserManager.Instance.SetFactoryLv_Func(1200);
        UI_Bank_Manager.main.Show();
        if (!ClickPast("BankSell") || !ClickPast("SignSale") || !Seat.Until(() => Stage.SceneName == "Rebirth_2", 10)
            || !Seat.Until(() => Stage.SceneName == "Main", 60))
        {
            throw new PlayException($"The company could not be sold.\n{Sight.Describe()}");
        }

        Seat.Wait(2);
    }

    /// <summary>Clicks a button of the sale; the house's offer or its ad, which may arrive over it meanwhile, is put away first.</summary>
    private static bool ClickPast(string button)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (Seat.Click(button, 5))
            {
                return true;
            }

            _ = Seat.Click("UI_Interstitial_Manager/Ok", 1) || Seat.Click("HouseAd/Continue", 8);
        }

        return false;
    }

    /// <returns>The process's memory and, apart, the collector's heap and the memory it holds for it, in MB.</returns>
    private static (long Process, long Heap, long Committed) Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var collector = GC.GetGCMemoryInfo();
        return (Environment.WorkingSet >> 20, collector.HeapSizeBytes >> 20, collector.TotalCommittedBytes >> 20);
    }

    /// <returns>The longest frame of the first opening, and the median frame once the popup has settled.</returns>
    private static (double Longest, double Open) Opening(string button, Meter meter)
    {
        Pointer.Move(Sight.Reach(button) ?? throw new PlayException($"\"{button}\" is out of reach.\n{Sight.Describe()}"));
        Pointer.Press();
        Pointer.Release();
        var frames = Enumerable.Range(0, 20).Select(_ => meter.Frame().TotalMs).ToArray();
        Seat.Back();

        // A second in which the window draws while the popup closes, as the game's does: what the popup hid is seen
        // again before the next.
        for (var frame = 0; frame < Math.Round(1 / Seat.FrameSeconds); frame++)
        {
            meter.Frame();
        }

        // The first ten frames hold the popup's growing in.
        return (frames.Max(), frames[10..].Order().ElementAt(5));
    }

    private static double Round(double value) => Math.Round(value, 2);

    private readonly record struct FrameCost(double UpdateMs, double PhysicsMs, double DrawMs, long Bytes, long PhysicsBytes)
    {
        public double TotalMs => UpdateMs + DrawMs;
    }

    private sealed class Meter
    {
        private readonly GameWindow window;
        private readonly Stopwatch physics = new();
        private long physicsBytes;

        public Meter(GameWindow window)
        {
            this.window = window;
            Physics.Stepping += begins =>
            {
                physicsBytes += GC.GetAllocatedBytesForCurrentThread() * (begins ? -1 : 1);
                if (begins)
                {
                    physics.Start();
                }
                else
                {
                    physics.Stop();
                }
            };
        }

        public FrameCost Frame()
        {
            physics.Reset();
            physicsBytes = 0;
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Seat.Step();
            var update = Stopwatch.GetElapsedTime(start);
            window.Draw(Runtime.Draw);
            var draw = Stopwatch.GetElapsedTime(start) - update;
            return new(update.TotalMilliseconds, physics.Elapsed.TotalMilliseconds, draw.TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes, physicsBytes);
        }
    }
}
