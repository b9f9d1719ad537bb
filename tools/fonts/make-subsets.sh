#!/usr/bin/env bash
# Cuts the bundled font subsets from Debian's Noto packages.
#
#   apt-get install -y fonts-noto-core fonts-noto-cjk python3-fonttools
#   tools/fonts/make-subsets.sh
#
# The glyph set is every character of assets/fonts/sample-texts.txt and of
# assets/fonts/glyphs/*.txt (the game's text dump), plus fixed ranges. Running it
# twice gives byte-identical files: the head timestamps are left as shipped.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
out="$(cd "$here/../../assets/fonts" && pwd)"
py=/usr/bin/python3   # Debian's interpreter; another python3 on PATH may lack fontTools
noto=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto

for f in "$noto/NotoSans-Regular.ttf" "$noto/NotoSans-Bold.ttf" \
         "$noto/NotoSansArabic-Regular.ttf" "$noto/NotoSansArabic-Bold.ttf" \
         "$cjk/NotoSansCJK-Regular.ttc" "$cjk/NotoSansCJK-Bold.ttc"; do
  [ -f "$f" ] || { echo "missing $f: apt-get install -y fonts-noto-core fonts-noto-cjk" >&2; exit 1; }
done
"$py" -c 'import fontTools' 2>/dev/null || { echo "missing fontTools: apt-get install -y python3-fonttools" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Splits the text characters into glyph lists: Latin/Cyrillic, Arabic, and one per CJK face.
"$py" - "$out" "$work" <<'PY'
import glob, os, sys
out, work = sys.argv[1], sys.argv[2]

def ranges(*pairs):
    s = set()
    for a, b in pairs:
        s.update(range(a, b + 1))
    return s

# Lines read "CODE<tab>text"; CJK characters go to the face of the line's language
# (JP, KR, CN); CJK characters of any other or untagged line go to the Chinese face.
codes = {"EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"}
text, by_lang = set(), {"JP": set(), "KR": set(), "CN": set()}
files = [os.path.join(out, "sample-texts.txt")] + sorted(glob.glob(os.path.join(out, "glyphs", "*.txt")))
for path in files:
    with open(path, encoding="utf-8") as f:
        for line in f:
            code, tab, rest = line.partition("\t")
            lang = code.strip() if tab and code.strip() in codes else None
            chars = {ord(c) for c in (rest if lang else line)}
            text.update(chars)
            by_lang.get(lang, by_lang["CN"]).update(chars)
text -= ranges((0, 0x1F), (0x7F, 0x9F))

common = {0x20, 0xA0}
latin = ranges((0x20, 0x7E), (0xA0, 0xFF),
               (0x0400, 0x045F),                  # basic Cyrillic
               (0x1EA0, 0x1EF9),                  # Vietnamese letters with tone marks
               (0x2010, 0x2027), (0x2030, 0x203A), (0x20AC, 0x20AC), (0x2122, 0x2122))
latin |= {0x0102, 0x0103, 0x0110, 0x0111, 0x0128, 0x0129, 0x0168, 0x0169,
          0x01A0, 0x01A1, 0x01AF, 0x01B0, 0x0300, 0x0301, 0x0303, 0x0309, 0x0323}
arabic = ranges((0x060C, 0x060C), (0x061B, 0x061B), (0x061F, 0x061F), (0x0621, 0x0652),
                (0x0660, 0x066D), (0x0670, 0x0671), (0x067E, 0x067E), (0x0686, 0x0686),
                (0x06A9, 0x06A9), (0x06AF, 0x06AF), (0x06CC, 0x06CC))
cjk_punct = ranges((0x3000, 0x3011), (0x30FB, 0x30FC), (0xFF01, 0xFF01), (0xFF08, 0xFF09),
                   (0xFF0C, 0xFF0C), (0xFF1A, 0xFF1B), (0xFF1F, 0xFF1F))

def is_arabic(c): return 0x0600 <= c <= 0x06FF or 0x0750 <= c <= 0x077F or 0xFB50 <= c <= 0xFEFF
def is_cjk(c): return c >= 0x2E80 or 0x1100 <= c <= 0x11FF

def cjk_of(lang): return cjk_punct | common | {c for c in by_lang[lang] if is_cjk(c)}

sets = {
    "latin": latin | common | {c for c in text if not is_arabic(c) and not is_cjk(c)},
    "arabic": arabic | common | {c for c in text if is_arabic(c)},
    "jp": cjk_of("JP"),
    "kr": cjk_of("KR"),
    "sc": cjk_of("CN"),
}
for name, cps in sets.items():
    with open(os.path.join(work, name + ".txt"), "w", encoding="utf-8") as f:
        f.write(" ".join("U+%04X" % c for c in sorted(cps)))
PY

subset() { # source output glyph-list [font-number]
  local extra=()
  [ -n "${4:-}" ] && extra=(--font-number="$4")
  "$py" -m fontTools.subset "$1" "${extra[@]}" \
    --unicodes-file="$work/$3.txt" --output-file="$out/$2" \
    --layout-features='*' --name-IDs='*' --name-languages='*' \
    --notdef-outline --no-hinting --desubroutinize
}

subset "$noto/NotoSans-Bold.ttf"          NotoSans-Bold.subset.ttf          latin
subset "$noto/NotoSans-Regular.ttf"       NotoSans-Regular.subset.ttf       latin
subset "$noto/NotoSansArabic-Bold.ttf"    NotoSansArabic-Bold.subset.ttf    arabic
subset "$noto/NotoSansArabic-Regular.ttf" NotoSansArabic-Regular.subset.ttf arabic
n=0
for lang in jp kr sc; do
  subset "$cjk/NotoSansCJK-Bold.ttc"    "NotoSansCJK$lang-Bold.subset.otf"    "$lang" "$n"
  subset "$cjk/NotoSansCJK-Regular.ttc" "NotoSansCJK$lang-Regular.subset.otf" "$lang" "$n"
  n=$((n + 1))
done

# The licence text as Debian ships it, unwrapped from the copyright file's stanza.
licence() { # copyright-file licence-name output title
  {
    echo "$4"
    echo
    awk '/^Files: \*$/,/^$/' "$1" | sed -e 's/^Copyright://' -e 's/^ *//' | sed -n 's/^\([0-9].*\)$/Copyright \1/p'
    echo
    awk -v name="License: $2" '$0 == name {on=1; next} !/^ / {on=0} on' "$1" | sed -e 's/^ //' -e 's/^\.$//'
  } > "$out/$3"
}
licence /usr/share/doc/fonts-noto-core/copyright OFL-1.1 OFL-Noto.txt \
  "Noto Sans, Noto Sans Arabic (subsets in this folder): SIL Open Font License 1.1"
licence /usr/share/doc/fonts-noto-cjk/copyright SIL-1.1 OFL-NotoCJK.txt \
  "Noto Sans CJK JP/KR/SC (subsets in this folder): SIL Open Font License 1.1"

ls -l "$out"/*.subset.*
