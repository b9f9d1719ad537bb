#!/usr/bin/env bash
# Installs Quorvex for this user, following the XDG layout:
#   program   ~/.local/lib/quorvex/        command  ~/.local/bin/quorvex
#   launcher  ~/.local/share/applications/quorvex.desktop
#   icons     ~/.local/share/icons/hicolor/NxN/apps/quorvex.png
# PREFIX (default ~/.local) and XDG_DATA_HOME move them. Saves stay in ~/.local/share/quorvex and
# are never touched by install or uninstall.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
[ -n "${HOME:-}" ] || [ -n "${PREFIX:-}" ] || { echo "install: HOME is not set; set PREFIX" >&2; exit 1; }
prefix="${PREFIX:-$HOME/.local}"
data="${XDG_DATA_HOME:-$prefix/share}"

mkdir -p "$prefix/lib" "$prefix/bin" "$data/applications"
rm -rf "$prefix/lib/quorvex.new"
cp -R "$here/quorvex" "$prefix/lib/quorvex.new"
rm -rf "$prefix/lib/quorvex"
mv "$prefix/lib/quorvex.new" "$prefix/lib/quorvex"
ln -sfn "$prefix/lib/quorvex/Quorvex" "$prefix/bin/quorvex"
sed "s|^Exec=.*|Exec=$prefix/bin/quorvex|" "$here/quorvex.desktop" > "$data/applications/quorvex.desktop"
for dir in "$here"/icons/hicolor/*/apps; do
  size="$(basename "$(dirname "$dir")")"
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$dir/quorvex.png" "$data/icons/hicolor/$size/apps/quorvex.png"
done
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Quorvex installed: run 'quorvex' (in $prefix/bin) or start it from the applications menu."
case ":$PATH:" in *":$prefix/bin:"*) ;; *) echo "note: $prefix/bin is not on your PATH" ;; esac
