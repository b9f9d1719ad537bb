#!/usr/bin/env bash
# Removes what install.sh put in place. Saves (~/.local/share/quorvex) are kept.
set -euo pipefail
[ -n "${HOME:-}" ] || [ -n "${PREFIX:-}" ] || { echo "uninstall: HOME is not set; set PREFIX" >&2; exit 1; }
prefix="${PREFIX:-$HOME/.local}"
data="${XDG_DATA_HOME:-$prefix/share}"
rm -rf "$prefix/lib/quorvex"
rm -f "$prefix/bin/quorvex" "$data/applications/quorvex.desktop"
rm -f "$data"/icons/hicolor/*/apps/quorvex.png
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
echo "Quorvex removed; your saves in $data/quorvex are kept."
