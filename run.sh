#!/usr/bin/env bash
# Builds Osvira and starts it. Options are passed on: try ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require_dotnet
install_missing "${window_packages[@]}" "${font_packages[@]}"
# Publishing compiles ahead of time, for a quicker start. The plain logger lets the model's bake show its progress.
dotnet publish "$root/src/Osvira.Desktop" --configuration Release --tl:off >&2
exec dotnet "$root/artifacts/publish/Osvira.Desktop/release/Osvira.dll" "$@"
