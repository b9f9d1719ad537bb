#!/usr/bin/env python3
"""Draws the Quorvex icon at every size the desktop asks for, as PNG files in assets/icons.

The art is ours: a rounded tile of night sky, a three-lane street running to the horizon and the
runner's golden ring with its trail. Only the standard library is used, so the icons can be redrawn
on any machine: python3 tools/icons/make-icons.py
"""
import math, os, struct, sys, zlib

SIZES = [16, 24, 32, 48, 64, 128, 256, 512]
SAMPLES = 4  # per axis; 16 samples a pixel keeps the small sizes clean


def mix(a, b, t):
    return tuple(a[i] + (b[i] - a[i]) * t for i in range(len(a)))


def over(dst, src, alpha):
    return tuple(dst[i] * (1 - alpha) + src[i] * alpha for i in range(3))


def rounded_box(x, y, half, radius):
    qx, qy = abs(x) - half + radius, abs(y) - half + radius
    outside = math.hypot(max(qx, 0), max(qy, 0))
    return outside + min(max(qx, qy), 0) - radius  # < 0 inside


def colour_at(x, y):
    """x, y in [-1, 1], y down. Returns (r, g, b, a) in 0..1."""
    if rounded_box(x, y, 0.94, 0.36) > 0:
        return (0, 0, 0, 0)
    # Sky: deep indigo at the top to violet at the horizon.
    horizon = -0.05
    c = mix((0.10, 0.07, 0.30), (0.48, 0.20, 0.62), min(max((y + 0.94) / (horizon + 0.94), 0), 1))
    if y > horizon:
        # Street: dark ground, lanes converging on the vanishing point (0, horizon).
        depth = (y - horizon) / (0.94 - horizon)
        c = mix((0.16, 0.10, 0.26), (0.09, 0.06, 0.16), depth)
        if depth > 0:
            u = x / (depth * 1.15)  # street coordinate: -1..1 across the road
            if abs(u) <= 1.0:
                c = mix((0.30, 0.22, 0.42), (0.22, 0.16, 0.34), depth)
                for edge in (-1.0, -1 / 3, 1 / 3, 1.0):
                    w = 0.07 if abs(edge) == 1.0 else 0.05
                    if abs(u - edge) < w:
                        c = (0.55, 0.85, 1.0)
    # The runner's ring above the middle lane, with a trail falling back along the street.
    cx, cy, r = 0.0, 0.12, 0.42
    d = math.hypot(x - cx, y - cy)
    if y > cy + r and abs(x) < 0.14 * (1 - (y - cy - r) / 0.45):
        c = over(c, (1.0, 0.70, 0.25), 0.45)
    if abs(d - r) < 0.13:
        t = (y - (cy - r)) / (2 * r)
        c = mix((1.0, 0.88, 0.35), (1.0, 0.52, 0.12), min(max(t, 0), 1))
    elif d < r - 0.13:
        c = over(c, (0.95, 0.75, 1.0), 0.18)
    # The ring's tail: a short bar down and to the right makes it read as a Q.
    tx, ty = x - 0.30, y - 0.42
    along = (tx + ty) / math.sqrt(2)
    across = (tx - ty) / math.sqrt(2)
    if abs(across) < 0.08 and -0.12 < along < 0.22:
        c = (1.0, 0.55, 0.12)
    return (*c, 1.0)


def render(size):
    rows = []
    for py in range(size):
        row = bytearray([0])
        for px in range(size):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(SAMPLES):
                for sx in range(SAMPLES):
                    x = ((px + (sx + 0.5) / SAMPLES) / size) * 2 - 1
                    y = ((py + (sy + 0.5) / SAMPLES) / size) * 2 - 1
                    r, g, b, a = colour_at(x, y)
                    acc[0] += r * a; acc[1] += g * a; acc[2] += b * a; acc[3] += a
            n = SAMPLES * SAMPLES
            a = acc[3] / n
            if a > 0:
                row += bytes(round(min(acc[i] / acc[3], 1) * 255) for i in range(3))
            else:
                row += b"\0\0\0"
            row.append(round(a * 255))
        rows.append(bytes(row))
    return png(size, size, b"".join(rows))


def png(w, h, raw):
    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)
    return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0))
            + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


def main():
    out = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets", "icons")
    os.makedirs(out, exist_ok=True)
    for size in SIZES:
        with open(os.path.join(out, f"quorvex-{size}.png"), "wb") as f:
            f.write(render(size))
        print(f"quorvex-{size}.png", file=sys.stderr)


if __name__ == "__main__":
    main()
