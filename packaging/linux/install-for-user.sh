#!/bin/sh
# Installs this build for the current user only: the game under ~/.local/opt/zentarra, a menu entry
# and the icon in the user's icon theme. Run it again after unpacking a newer build; remove with
#   rm -r ~/.local/opt/zentarra ~/.local/share/applications/zentarra.desktop ~/.local/share/icons/hicolor/*/apps/zentarra.png
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
target=$HOME/.local/opt/zentarra

mkdir -p "$target"
# The game's own files only; the progress lives in the data folder and is never touched.
cp -R "$here"/. "$target"/
for png in "$here"/icons/zentarra-*.png; do
    size=$(basename "$png" .png | sed 's/zentarra-//')
    mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
    cp "$png" "$data/icons/hicolor/${size}x${size}/apps/zentarra.png"
done
mkdir -p "$data/applications"
sed "s|^Exec=.*|Exec=\"$target/zentarra\"|" "$here/zentarra.desktop" > "$data/applications/zentarra.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q "$data/icons/hicolor" 2>/dev/null || true
echo "Zentarra is installed in $target and in your applications menu."
