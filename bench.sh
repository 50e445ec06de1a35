#!/usr/bin/env bash
# Measures speed and memory under Xvfb and prints each figure with its target. It takes a few minutes; keep the machine quiet.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
install_missing "${window_packages[@]}" "${font_packages[@]}" "${virtual_display_packages[@]}"
# Published, the application is compiled ahead of time just as run.sh has it.
dotnet publish bench/Osvira.Bench --configuration Release --tl:off >&2
xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24' dotnet artifacts/publish/Osvira.Bench/release/Osvira.Bench.dll
