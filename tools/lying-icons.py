#!/usr/bin/env python3
"""Measures the menu with icons that lie about themselves, beside an honest 1024x1024 PNG.

Makes the files, and valid PNGs whose data is split into chunks in odd ways, which must be shown, serves each from a local web server that answers the list request with one promoted game whose icon
is that file, and runs the playtest tool's `frames --menus N` against it, headless and, with --window, in a real window
(under xvfb-run or another display). Prints one row for each file and way: the longest frame of the first menus, in
which the icon is downloaded and decoded, and of the others; the background work of each; the peak memory; the
processor time of the whole run, each the median of a few runs; and the line that the game said about the icon. Ends
with 1 when a file costs more than 1.5 times what the honest icon costs in memory, in the longest frame of the menus
that take the icon, or in the share of a processor that the run keeps busy; when one that must be refused is shown;
or when a valid one is not shown, or the game says anything about it.
The later menus' frames are shown only for comparison: they do nothing with the icon, and vary as much as the machine.

With --lists it serves lists of promoted games instead, each beside a list of one honest game: 120 games with an honest
icon each, 100,000 empty entries, a list nested 100,000 brackets deep and a gzip body that does not inflate. It prints
the same table, with the line that the game said about the list, and ends with 1 when a list costs more than 1.5 times
the one game in memory, in the longest frame of the first menus, in the share of a processor or in the run's time; when
a list of games with icons shows none, or one that must be refused is shown; or when the game says more or less of a
list than the one line that a cut or refused list is worth.

Usage: lying-icons.py PLAYTEST [--menus N] [--runs N] [--window] [--only NAME,...] [--lists]
"""
import argparse
import http.server
import json
import os
import re
import resource
import socketserver
import struct
import subprocess
import sys
import threading
import time
import zlib

SIDE = 1024
BUNDLE = "com.example.lying"
HONEST_LISTS = ("one honest game", "120 games")


def chunk(kind, body):
    typed = kind + body
    return struct.pack(">I", len(body)) + typed + struct.pack(">I", zlib.crc32(typed))


def png(width, height, data, extra=b"", interlaced=0, colour=2):
    header = struct.pack(">IIBBBBB", width, height, 8, colour, 0, 0, interlaced)
    return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + extra + chunk(b"IDAT", data) + chunk(b"IEND", b""))


def honest_png(step=1):
    """
    A colourful picture of 1024x1024 pixels, as an icon would be: gradients, in steps of that many pixels, under a
    pattern of rings.
    """
    rows = bytearray()
    for y in range(SIDE):
        rows.append(0)
        for x in range(SIDE):
            ring = ((x - 512) ** 2 + (y - 512) ** 2) // 900 % 2
            rows += bytes((x // step * step * 255 // SIDE, y // step * step * 255 // SIDE, 200 if ring else 60))
    return png(SIDE, SIDE, zlib.compress(bytes(rows), 6))


def rechunked(file, split):
    """The PNG file with its image data in the IDAT chunks that split makes of it, where its IDAT chunk stood."""
    at, before, data, after = 8, b"", b"", b""
    while at < len(file):
        (length,) = struct.unpack(">I", file[at: at + 4])
        kind, body = file[at + 4: at + 8], file[at + 8: at + 8 + length]
        if kind == b"IDAT":
            data += body
        elif data:
            after += chunk(kind, body)
        else:
            before += chunk(kind, body)
        at += 12 + length
    return file[:8] + before + b"".join(chunk(b"IDAT", part) for part in split(data)) + after


def cgbi_png(raw_inflated):
    """
    An interlaced 255x256 PNG with a CgBI chunk. As a zlib stream its data is a short stored block, fewer bytes than
    the pixels need; read as raw deflate from its first byte, as the chunk has it read, it is a stored block and then
    raw_inflated deflated zeros.
    """
    frame = bytes([0x78, 0x01, 0x01, 0xFE, 0xFE, 0x01, 0x01])
    compressor = zlib.compressobj(9, zlib.DEFLATED, -15)
    zeros, more = bytes(1 << 20), bytearray()
    for _ in range(raw_inflated >> 20):
        more += compressor.compress(zeros)
    more += compressor.flush()
    data = bytearray(max(len(frame) + 0xFEFE, 5 + 0x0101 + len(more)))
    data[: len(frame)] = frame
    data[5 + 0x0101: 5 + 0x0101 + len(more)] = more
    return png(255, 256, bytes(data), chunk(b"CgBI", bytes([0x50, 0x00, 0x20, 0x02])), interlaced=1, colour=0)


def segment(marker, body):
    return bytes([0xFF, marker]) + struct.pack(">H", len(body) + 2) + body


def progressive_jpeg(width, height, scans):
    """A black greyscale progressive JPEG: a scan of the DC coefficients, then scans of the others, a byte each."""
    one_code = bytes([1] + [0] * 15 + [0])
    parts = [b"\xFF\xD8", segment(0xDB, bytes([0]) + bytes([1]) * 64),
             segment(0xC2, bytes([8]) + struct.pack(">HH", height, width) + bytes([1, 1, 0x11, 0])),
             segment(0xC4, bytes([0x00]) + one_code + bytes([0x10]) + one_code)]
    first = segment(0xDA, bytes([1, 1, 0, 0, 0, 0])) + b"\x00"
    other = segment(0xDA, bytes([1, 1, 0, 1, 63, 0])) + b"\x00"
    return b"".join(parts) + first + other * (scans - 1) + b"\xFF\xD9"


def claims_side(data):
    return data + bytes([0xAB]) * 64


# Valid files, which must be shown like the honest one.
VALID = ("PNG, empty IDAT before", "PNG, empty IDAT after", "PNG, empty IDAT between", "PNG, a byte a chunk")


def files():
    side = struct.pack("<HH", SIDE, SIDE)
    honest = honest_png()
    # In steps of 64 pixels the data is small enough to come a byte a chunk within the 2 MB that a download may bring.
    stepped = honest_png(64)
    return {
        "honest PNG": honest,
        "PNG, empty IDAT before": rechunked(honest, lambda data: [b"", data]),
        "PNG, empty IDAT after": rechunked(honest, lambda data: [data, b""]),
        "PNG, empty IDAT between": rechunked(honest, lambda data: [data[:1000], b"", data[1000:]]),
        "PNG, a byte a chunk": rechunked(stepped, lambda data: [data[i: i + 1] for i in range(len(data))]),
        "TGA, 64 bytes of data": bytes([0, 0, 2]) + bytes(9) + side + bytes([32, 0]) + bytes(range(64)),
        "HDR of 8 bytes": b"#?RGBE\n\n",
        "BMP": claims_side(b"BM" + bytes(8) + struct.pack("<IIiiHH", 54, 40, SIDE, SIDE, 1, 24) + bytes(24)),
        "GIF": b"GIF89a" + side + bytes([0x80, 0, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x2C, 0, 0, 0, 0]) + side
        + bytes([0, 2, 2, 0x4C, 1, 0, 0x3B]),
        "PSD": claims_side(b"8BPS" + struct.pack(">H6xHIIHH", 1, 3, SIDE, SIDE, 8, 3)),
        "CgBI PNG": cgbi_png(1810 << 20),
        "JPEG, 1,000 scans": progressive_jpeg(SIDE, SIDE, 1000),
        "JPEG, 5,000 scans": progressive_jpeg(SIDE, SIDE, 5000),
        "JPEG, 190,000 scans": progressive_jpeg(SIDE, SIDE, 190000),
        "cut-off JPEG": progressive_jpeg(SIDE, SIDE, 10)[:-2],
        "JPEG of 65535x65535": progressive_jpeg(65535, 65535, 1),
        "endless body": None,
        "a byte a second": None,
    }


def promoted_game(number, icon):
    return {"id": str(number), "bundle_id": f"com.example.game{number}", "name": f"Game {number}",
            "url": f"https://example.com/game{number}", "icon_url": icon}


def games_list(games):
    return json.dumps({"version": 1, "formatVersion": 100, "gamesCount": len(games), "games": games},
                      separators=(",", ":")).encode()


def lists(icon_address):
    """Each list's body and the headers that it is sent with; the icons are the honest PNG under an address each."""
    deep = 100_000
    return {
        "one honest game": (games_list([promoted_game(1, icon_address(1))]), {}),
        "120 games": (games_list([promoted_game(number, icon_address(number)) for number in range(1, 121)]), {}),
        "100,000 empty entries": (games_list([{}] * 100_000), {}),
        "nested 100,000 deep": (b'{"version":1,"formatVersion":100,"deep":' + b"[" * deep + b"]" * deep + b"}", {}),
        "gzip that does not inflate": (b"\x1f\x8b\x08\x00\x00\x00\x00\x00\x00\x03" + bytes(range(256)) * 4,
                                       {"Content-Encoding": "gzip", "Content-Type": "application/json"}),
    }


def slug(name):
    return re.sub("[^a-z0-9]+", "-", name.lower()).strip("-")


class Server(socketserver.ThreadingMixIn, http.server.HTTPServer):
    daemon_threads = True
    allow_reuse_address = True


def serve(icons, served_lists=None):
    class Handler(http.server.BaseHTTPRequestHandler):
        def log_message(self, *_):
            pass

        def do_GET(self):
            try:
                path = self.path.split("?")[0]
                if path.startswith("/list/") and served_lists and path[len("/list/"):] in served_lists:
                    self.answer(*served_lists[path[len("/list/"):]])
                elif self.path.startswith("/list"):
                    name = path[len("/list/"):]
                    address = f"http://127.0.0.1:{self.server.server_address[1]}/icon/{name}"
                    game = {"id": "1", "bundle_id": BUNDLE, "name": "Lying", "url": "https://example.com/lying",
                            "icon_url": address}
                    self.answer(json.dumps({"version": 1, "formatVersion": 100, "gamesCount": 1, "games": [game]})
                                .encode())
                elif self.path == "/icon/endless-body":
                    self.send_response(200)
                    self.send_header("Content-Type", "image/png")
                    self.end_headers()
                    block = b"\x89PNG\r\n\x1a\n" + bytes(1 << 16)
                    while True:
                        self.wfile.write(block)
                elif self.path == "/icon/a-byte-a-second":
                    self.send_response(200)
                    self.send_header("Content-Length", "1000000")
                    self.end_headers()
                    while True:
                        self.wfile.write(b"\xFF")
                        self.wfile.flush()
                        time.sleep(1)
                elif path.startswith("/icon/") and path[len("/icon/"):] in icons:
                    self.answer(icons[path[len("/icon/"):]])
                else:
                    self.send_error(404)
            except (BrokenPipeError, ConnectionResetError):
                pass

        def answer(self, body, headers=None):
            self.send_response(200)
            for header, value in (headers or {}).items():
                self.send_header(header, value)
            self.send_header("Content-Length", str(len(body)))
            self.end_headers()
            self.wfile.write(body)

    server = Server(("127.0.0.1", 0), Handler)
    threading.Thread(target=server.serve_forever, daemon=True).start()
    return server


def measure(playtest, port, name, menus, window, timeout, marker="The icon from"):
    command = [playtest, "frames", "--menus", str(menus), "--json",
               "--crosspromo-url", f"http://127.0.0.1:{port}/list/{slug(name)}"] + (["--window"] if window else [])
    before = resource.getrusage(resource.RUSAGE_CHILDREN)
    started = time.monotonic()
    try:
        run = subprocess.run(command, capture_output=True, text=True, timeout=timeout)
        output = run.stdout + run.stderr
    except subprocess.TimeoutExpired as given_up:
        output = (given_up.stdout or b"").decode(errors="replace") + (given_up.stderr or b"").decode(errors="replace")
        run = None
    after = resource.getrusage(resource.RUSAGE_CHILDREN)
    figures = {}
    for line in reversed(run.stdout.splitlines() if run else []):
        if line.startswith("{"):
            figures = json.loads(line)
            break
    said = [line for line in output.splitlines() if marker in line]
    figures["wallS"] = time.monotonic() - started
    figures["cpuS"] = after.ru_utime + after.ru_stime - before.ru_utime - before.ru_stime
    # A body that never ends keeps the run going until the download gives up, and the menus use the processor all the
    # while: what an icon costs is the share of a processor that the run takes, not its total.
    figures["cpuShare"] = figures["cpuS"] / figures["wallS"]
    figures["said"] = said[0][said[0].index(marker):] if said else ("-" if run else f"given up after {timeout} s")
    figures["lines"] = len(said)
    return figures


def median_of(runs):
    """Each figure's median over the runs, since the first menus' longest frame varies with what is compiled when."""
    figures = dict(runs[0])
    for figure, value in runs[0].items():
        if isinstance(value, (int, float)) and not isinstance(value, bool):
            figures[figure] = sorted(run.get(figure, 0) for run in runs)[len(runs) // 2]
    return figures


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("playtest")
    parser.add_argument("--menus", type=int, default=20)
    parser.add_argument("--window", action="store_true", help="measure in a real window too")
    parser.add_argument("--runs", type=int, default=3, help="runs of each file, of which the medians are shown")
    parser.add_argument("--only", help="the files to measure besides the honest one, by name, comma-separated")
    parser.add_argument("--lists", action="store_true", help="measure lists of promoted games instead of icons")
    parser.add_argument("--timeout", type=float, help="seconds after which a run is given up")
    options = parser.parse_args()

    made = files()
    icons = {slug(name): data for name, data in made.items() if data is not None}
    served_lists = {}
    server = serve(icons, served_lists)
    port = server.server_address[1]
    if options.lists:
        made = lists(lambda number: f"http://127.0.0.1:{port}/icon/honest-png?game={number}")
        served_lists.update({slug(name): list_and_headers for name, list_and_headers in made.items()})
        made = {name: body for name, (body, _) in made.items()}
    baseline = "one honest game" if options.lists else "honest PNG"
    names = [name for name in made if options.only is None or name == baseline
             or any(wanted.strip().lower() in name.lower() for wanted in options.only.split(","))]
    ways = [False, True] if options.window else [False]
    print(f"{'list' if options.lists else 'file':26} {'way':8} {'bytes':>9} {'firstMs':>8} {'longMs':>7}"
          f" {'1stWorkMs':>9} {'workMs':>7} {'peakMb':>6} {'cpuS':>6} {'wallS':>6} shown said")
    failed = False
    for window in ways:
        honest = None
        for name in names:
            marker = "The promoted games' list" if options.lists else "The icon from"
            figures = median_of([measure(options.playtest, port, name, options.menus, window, options.timeout, marker)
                                 for _ in range(options.runs)])
            size = len(made[name]) if made[name] is not None else 0
            print(f"{name:26} {'window' if window else 'headless':8} {size:>9} {figures.get('firstLongestMs', '-'):>8}"
                  f" {figures.get('longestMs', '-'):>7} {figures.get('firstWorkMs', '-'):>9}"
                  f" {figures.get('workMs', '-'):>7} {figures.get('peakMemoryMb', '-'):>6} {figures['cpuS']:>6.1f}"
                  f" {figures['wallS']:>6.1f} {str(figures.get('iconShown', '-')):5} {figures['said']}", flush=True)
            if honest is None:
                honest = figures
                continue
            costs = ("peakMemoryMb", "firstLongestMs", "cpuShare") + (("wallS",) if options.lists else ())
            over = [figure for figure in costs if figures.get(figure, 0) > 1.5 * honest.get(figure, 0)]
            # An honest list, or a valid icon, is shown and says nothing of itself; any other is told in one line.
            is_honest = name in HONEST_LISTS if options.lists else name in VALID
            lines = 0 if is_honest else 1
            if over or figures.get("iconShown", not is_honest) != is_honest or figures["lines"] != lines:
                print(f"  over 1.5 times the {baseline}: {', '.join(over) or 'none'};"
                      f" shown: {figures.get('iconShown')}; lines said: {figures['lines']}")
                failed = True
    server.shutdown()
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
