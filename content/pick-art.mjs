// Copies the fonts, and the figures and icons that the game names, out of the npm packages.
// A picture is named by a whole string literal in the game's code or data, "emoji/<name>" or "icon/<name>",
// or by a sprite tag inside a text.
import fs from "node:fs";
import path from "node:path";

const output = path.resolve(process.argv[2]);
const sets = { emoji: "@iconify-json/fluent-emoji-flat", icon: "@iconify-json/ph" };
const fontPackage = "node_modules/@expo-google-fonts/nunito";
const written = new Set();

// An untouched file keeps its date, so the build does not copy it again.
function write(name, data) {
  const file = path.join(output, name);
  written.add(file);
  if (fs.existsSync(file) && fs.readFileSync(file).equals(Buffer.from(data))) return;
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, data);
}

function filesIn(folder, skip = []) {
  return fs.readdirSync(folder, { withFileTypes: true }).flatMap(entry => {
    const file = path.join(folder, entry.name);
    return !entry.isDirectory() ? [file] : skip.includes(entry.name) ? [] : filesIn(file, skip);
  });
}

const sources = [...filesIn("../src"), ...filesIn(".", ["node_modules", "Levels", "words"])]
  .filter(file => /\.(cs|json)$/.test(file))
  .map(file => fs.readFileSync(file, "utf8"))
  .join("\n");

for (const [prefix, name] of Object.entries(sets)) {
  const read = file => JSON.parse(fs.readFileSync(`node_modules/${name}/${file}`));
  const set = read("icons.json");
  for (const [, id] of sources.matchAll(new RegExp(`(?:"|<sprite=)${prefix}/([a-z0-9-]+)[">]`, "g"))) {
    const picture = set.icons[id] ?? set.icons[set.aliases?.[id]?.parent];
    if (!picture) {
      console.error(`pick-art: error: there is no picture "${prefix}/${id}" in ${name}`);
      process.exitCode = 1;
      continue;
    }
    const [width, height] = [picture.width ?? set.width, picture.height ?? set.height];
    const body = picture.body.replaceAll("currentColor", "#fff");
    write(`art/${prefix}/${id}.svg`,
      `<svg xmlns="http://www.w3.org/2000/svg" width="${width}" height="${height}" viewBox="0 0 ${width} ${height}">${body}</svg>`);
  }
  const { name: title, author, license } = read("info.json");
  write(`licences/${prefix}.txt`, `${title}\nCopyright ${author.name} (${author.url})\n${license.title} licence: ${license.url}\n`);
}

write("fonts/bold.ttf", fs.readFileSync(`${fontPackage}/800ExtraBold/Nunito_800ExtraBold.ttf`));
write("fonts/regular.ttf", fs.readFileSync(`${fontPackage}/600SemiBold/Nunito_600SemiBold.ttf`));
write("licences/font.txt", fs.readFileSync(`${fontPackage}/LICENSE_FONT`));

for (const file of filesIn(output)) if (!written.has(file)) fs.rmSync(file);
