#!/usr/bin/env bash
# Takes the README's screenshots into docs/screenshots, by clicking through the real window on a virtual display.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

if [[ ${1-} != --inside ]]; then
    require_dotnet
    install_missing "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}" imagemagick
    dotnet build src/Osvira.Desktop --configuration Release --tl:off
    exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' scripts/screenshots.sh --inside
fi

data=$(mktemp -d)
dotnet artifacts/bin/Osvira.Desktop/release/Osvira.dll --size 800x900 --data "$data" &
trap 'kill $!; rm -r "$data"' EXIT
window=$(xdotool search --sync --onlyvisible --name Osvira)
sleep 2

click() { xdotool mousemove --window "$window" "$1" "$2" click 1 sleep "${3-1}"; }
zoom() { xdotool mousemove --window "$window" 400 450 click --repeat "$1" --delay 150 "${2-4}" sleep 2; }
pan() { xdotool mousemove --window "$window" 400 300 mousedown 3 sleep 0.3 mousemove_relative 0 "$1" sleep 1 mouseup 3 sleep 1; }
tile() { click $((107 + $1 % 4 * 195)) $((265 + $1 / 4 * 195)) 8; }
home() { click 37 790; }
shoot() {
    xdotool mousemove --window "$window" 400 895 sleep 1
    import -window "$window" -quality 88 "docs/screenshots/$1.jpg"
}

mkdir -p docs/screenshots
shoot home

# The views without a pick come first. The wheel zooms toward the middle of the window, as the views were made.
tile 2 && shoot brain && home
tile 4 && shoot organs && home
tile 9 && shoot ear && home

tile 1
xdotool key Escape sleep 1
zoom 8
pan 256
click 450 450
shoot muscles
home

tile 3
zoom 2 5
pan -176
click 420 300
click 37 326
shoot heart
