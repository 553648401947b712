// Makes self-contained builds in dist/. Usage: node tools/ship/ship.mjs [platform...]
import { spawnSync } from "node:child_process";
import fs from "node:fs";
import path from "node:path";
import { fileURLToPath } from "node:url";
import { writeLicences } from "./licences.mjs";

const platforms = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];
const chosen = process.argv.length > 2 ? process.argv.slice(2) : platforms;

// Apart from the everyday build, whose restore a publish for another platform would overwrite.
const artifacts = "artifacts/ship";

function stop(reason) {
  console.error(reason);
  process.exit(1);
}

// Through a shell, since npm is a script on Windows.
function run(command) {
  if (spawnSync(command, { shell: true, stdio: "inherit" }).status !== 0) stop(`This failed: ${command}`);
}

function packageFolders() {
  const assets = JSON.parse(fs.readFileSync(`${artifacts}/obj/Lexigrove.Desktop/project.assets.json`));
  return Object.keys(assets.packageFolders);
}

if (!chosen.every(platform => platforms.includes(platform))) stop(`The platforms are ${platforms.join(", ")}.`);

process.chdir(fileURLToPath(new URL("../..", import.meta.url)));
run("npm ci --prefix tools/ship --no-audit --no-fund --ignore-scripts --loglevel error");

for (const platform of chosen) {
  const build = `dist/lexigrove-${platform}`;
  fs.rmSync(build, { recursive: true, force: true });
  // The list of what a trimmed build loads is otherwise kept from an earlier publish that needed less.
  fs.rmSync(`${artifacts}/obj/Lexigrove.Desktop/release_${platform}`, { recursive: true, force: true });
  run(`dotnet publish src/Lexigrove.Desktop --verbosity quiet --runtime ${platform} --self-contained`
    + ` --artifacts-path ${artifacts} --output ${build} -p:DebugType=embedded`);
  fs.copyFileSync("NOTICES.md", path.join(build, "NOTICES.md"));
  writeLicences(build, packageFolders());
  console.log(`Made ${build}.`);
}
