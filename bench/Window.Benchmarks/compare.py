#!/usr/bin/env python3
"""The app's scenes against a bare MonoGame program drawing the same images and labels, in one virtual screen.

For each scene and round, interleaved: the app taken to the scene and kept there for a short and a long run, and
the bare program drawing what the app's dump of that scene lists, for as many frames. Prints process CPU per frame
(user plus system time of the long run minus the short one, over the frames between them), bytes allocated per
frame over the last frames before quitting and the process CPU time of those frames, counted inside the process,
which the scene's way there does not blur, peak resident memory of the long run and the managed heap's share of it, the time from the process's start
to its first frame, and the ratio app / bare of each; every round's figures, then their medians.

Build first: dotnet publish -c Release --use-current-runtime -o bench/Window.Benchmarks/bin/Release/publish bench/Window.Benchmarks && dotnet build -c Release src/Server
Run:         python3 bench/Window.Benchmarks/compare.py [--rounds 3] [--frames 300] [--scene NAME ...] [--no-sound]
It starts its own virtual screen (xvfb-run) when there is no display, and the local game server with the busy
relic's fixture for the scenes that need it.
"""
import argparse
import os
import shutil
import statistics
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
# Published, as the app ships: its own code precompiled (see src/Host/Host.csproj).
LAUNCHER = os.path.join(HERE, "bin", "Release", "publish", "Tallowmere.Window.Benchmarks.dll")
SERVER = os.path.join(ROOT, "src", "Server", "bin", "Release", "net10.0", "Tallowmere.Server.dll")
SHORT_FRAMES = 60
# OpenAL Soft's null output mixes the app's music as a sound card would; --no-sound names no output at all, so the
# app falls back to silence and its sound's share of the CPU shows.
SOUND = "null"
SCREEN = "-screen 0 1280x1400x24"

# The way from the start-up to the start page, against the local server: the download tip, then the tables.
TO_START_PAGE = [
    "wait 5",
    "click UI Root/Tip2/Panel/PositiveButton",
    "wait 5",
]

# Each scene: its name, whether the app runs as the demo or the game (which needs the server), and the driver
# script's lines that take the app from its launch to the scene. A new scene is one more entry.
SCENES = [
    {"name": "demo", "demo": True, "steps": ["frames 5"]},
    {"name": "start page", "demo": False, "steps": TO_START_PAGE},
    {"name": "busy relic", "demo": False, "steps": TO_START_PAGE + [
        "click UI Root/ClickToStart/StartButton",
        "wait 1",
        "click UI Root/Login_G/Panel/AccountInput",
        "type busy",
        "click UI Root/Login_G/Panel/PasswordInput",
        "type busy1",
        "click UI Root/Login_G/Panel/ConfirmButton",
        "wait 5",
        # The title earned at the login pops up over the hub for a few seconds: the scene measured is the relic
        # under the hub once it has gone, which is what both sides draw for the whole run.
        "wait 4",
    ]},
]


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--rounds", type=int, default=3)
    parser.add_argument("--frames", type=int, default=300, help="frames of the long run beyond the short one's")
    parser.add_argument("--steady", type=int, default=240, help="last frames over which bytes per frame are counted")
    parser.add_argument("--scene", action="append", help="run only this scene (may repeat)")
    parser.add_argument("--no-sound", action="store_true", help="run the app without any sound output")
    parser.add_argument("--launcher", default=LAUNCHER, help="the built benchmark launcher (app and bare program)")
    parser.add_argument("--server", default=SERVER, help="the built local game server")
    args = parser.parse_args()
    if not os.environ.get("DISPLAY"):
        os.execvp("xvfb-run", ["xvfb-run", "-a", "-s", SCREEN, sys.executable] + sys.argv)
    if args.no_sound:
        global SOUND
        SOUND = "none"
    scenes = [s for s in SCENES if not args.scene or s["name"] in args.scene]
    for path in (args.launcher, args.server):
        if not os.path.exists(path):
            sys.exit(f"not built: {path}\nbuild with: dotnet publish -c Release --use-current-runtime -o bench/Window.Benchmarks/bin/Release/publish bench/Window.Benchmarks && dotnet build -c Release src/Server")
    work = tempfile.mkdtemp(prefix="tallowmere-window-bench-")
    server = None
    try:
        url = None
        if any(not s["demo"] for s in scenes):
            server, url = start_server(args.server, os.path.join(work, "server"))
        results = {s["name"]: [] for s in scenes}
        for round_number in range(1, args.rounds + 1):
            for scene in scenes:
                figures = measure(scene, round_number, args, url, work)
                results[scene["name"]].append(figures)
                print_round(scene["name"], round_number, figures)
        print_medians(results)
    finally:
        if server:
            server.terminate()
            server.wait()
        shutil.rmtree(work, ignore_errors=True)


def start_server(dll, data_dir):
    server = subprocess.Popen(
        ["dotnet", dll, "--port", "0", "--data-dir", data_dir, "--fixture", "busy-monster-relic"],
        stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
    for line in server.stdout:
        if line.startswith("listening "):
            return server, line.split()[1]
    sys.exit("the local game server did not start")


def measure(scene, round_number, args, url, work):
    """One round of one scene: app short, bare short, app long, bare long."""
    folder = os.path.join(work, f"{scene['name'].replace(' ', '-')}-{round_number}")
    os.makedirs(folder)
    dump = os.path.join(work, f"{scene['name'].replace(' ', '-')}.dump")
    long_frames = SHORT_FRAMES + args.frames
    runs = {}
    for length, frames in (("short", SHORT_FRAMES), ("long", long_frames)):
        runs[("app", length)] = run_app(scene, frames, args, url, os.path.join(folder, f"app-{length}"), dump)
        runs[("bare", length)] = run_bare(dump, frames, args, os.path.join(folder, f"bare-{length}"))
    figures = {}
    for side in ("app", "bare"):
        short, long = runs[(side, "short")], runs[(side, "long")]
        figures[side] = {
            "cpu_ms": (long["cpu"] - short["cpu"]) / args.frames * 1000.0,
            "steady_cpu_ms": long["steady_cpu_s_per_frame"] * 1000.0,
            "bytes": long["bytes_per_frame"],
            "rss_mib": long["rss_kib"] / 1024.0,
            "heap_mib": long["managed_heap_mib"],
            "first_s": statistics.median([short["first_frame_s"], long["first_frame_s"]]),
        }
    return figures


def run_app(scene, frames, args, url, folder, dump):
    data = os.path.join(folder, "data")
    os.makedirs(data)
    if url:
        with open(os.path.join(data, "appsettings.json"), "w") as f:
            f.write(f'{{"DefaultDomain":"{url}","RemoteConfigUrl":"{url}/RemoteConfig.json"}}')
    script = os.path.join(folder, "script.txt")
    dump_line = [] if os.path.exists(dump) else [f"dump {dump}"]
    with open(script, "w") as f:
        f.write("\n".join(scene["steps"] + dump_line + [f"frames {frames}", "quit"]) + "\n")
    options = ["--fixed-delta", "--script", script, "--data-dir", data] + (["--demo"] if scene["demo"] else [])
    return run(["app", "--report", os.path.join(folder, "report.txt"), "--steady", str(args.steady), "--"] + options,
               args.launcher, folder)


def run_bare(dump, frames, args, folder):
    os.makedirs(folder)
    return run(["bare", "--report", os.path.join(folder, "report.txt"), "--steady", str(args.steady),
                "--scene", dump, "--frames", str(frames)], args.launcher, folder)


def run(launcher_args, launcher, folder):
    """Runs one side in its own process; its CPU and peak memory from the kernel's accounting of the finished process."""
    env = dict(os.environ, ALSOFT_DRIVERS=SOUND)
    with open(os.path.join(folder, "output.txt"), "w") as output:
        child = subprocess.Popen(["dotnet", launcher] + launcher_args, stdout=output, stderr=subprocess.STDOUT, env=env)
        _, status, usage = os.wait4(child.pid, 0)
    if os.waitstatus_to_exitcode(status) != 0:
        sys.exit(f"a run failed ({os.waitstatus_to_exitcode(status)}): see {folder}/output.txt")
    report = {}
    with open(os.path.join(folder, "report.txt")) as f:
        for line in f:
            name, value = line.split()
            report[name] = float(value)
    report["cpu"] = usage.ru_utime + usage.ru_stime
    report["rss_kib"] = usage.ru_maxrss
    return report


COLUMNS = [("cpu_ms", "CPU ms/frame", "{:.2f}"), ("steady_cpu_ms", "in-process CPU ms/frame", "{:.2f}"), ("bytes", "bytes/frame", "{:.1f}"),
           ("rss_mib", "peak MiB", "{:.0f}"), ("heap_mib", "managed heap MiB", "{:.0f}"), ("first_s", "first frame s", "{:.3f}")]


def ratio(app, bare):
    return app / bare if bare else float("nan")


def print_round(name, round_number, figures):
    parts = []
    for key, title, form in COLUMNS:
        app, bare = figures["app"][key], figures["bare"][key]
        parts.append(f"{title} {form.format(app)} / {form.format(bare)}")
    print(f"round {round_number}  {name:<12} " + "  ".join(parts), flush=True)


def print_medians(results):
    print()
    header = f"{'scene':<12}" + "".join(f" | {title + ' app / bare (ratio)':<34}" for _, title, _ in COLUMNS)
    print(header)
    print("-" * len(header))
    for name, rounds in results.items():
        cells = []
        for key, _, form in COLUMNS:
            app = statistics.median(r["app"][key] for r in rounds)
            bare = statistics.median(r["bare"][key] for r in rounds)
            ratios = sorted(ratio(r["app"][key], r["bare"][key]) for r in rounds)
            spread = f"{ratios[0]:.2f}-{ratios[-1]:.2f}" if key not in ("bytes", "heap_mib") else "-"
            cells.append(f"{form.format(app)} / {form.format(bare)} ({spread})")
        print(f"{name:<12}" + "".join(f" | {cell:<34}" for cell in cells))


if __name__ == "__main__":
    main()
