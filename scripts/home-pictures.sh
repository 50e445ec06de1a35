#!/usr/bin/env bash
# Renders the home screen's pictures into assets/Home. Run it after changing the body, a preset scene or the lighting.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

require_dotnet
install_missing "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}"
xvfb-run --auto-servernum dotnet run --project tools/Osvira.HomePictures --configuration Release -- assets/Home
